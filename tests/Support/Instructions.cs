/*
 * Turns the IL bytes of a method into a list of decoded instructions, in the order they lie in the
 * body. Of walks the bytes with one cursor: it reads an opcode, looks it up in a table made by
 * reflection over OpCodes, and lets the operand type decide how many bytes follow and how to read
 * them. Branch targets come out as absolute offsets, so they compare directly with the Offset of
 * another instruction.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace LanternFair.Tests;

/// <summary>One instruction of a compiled method body.</summary>
public readonly record struct Instruction(int Offset, OpCode Code, long Operand, int[] Targets, int Next);

/// <summary>Reads a compiled method body instruction by instruction.</summary>
public static class Instructions
{
    /// <summary>
    /// Keys are signed, so two-byte opcodes have negative ones: 0xFE01 is stored as -511. Of must
    /// make the same cast to find them.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static List<Instruction> Of(MethodBase method)
    {
        // A method without a body, such as an abstract one, gives an empty list.
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var list = new List<Instruction>();
        for (var at = 0; at < il.Length; )
        {
            var start = at;
            var value = (short)il[at++];
            if (value == 0xfe)
                value = (short)(0xfe00 | il[at++]);
            var code = Codes[value];
            long operand = 0;
            int[] targets = [];
            switch (code.OperandType)
            {
                // Distances count from the end of the instruction: with the operand at 5 holding
                // 0xFE, which is -2, the target is 5 + 1 - 2 = 4, the branch itself.
                case OperandType.ShortInlineBrTarget:
                    targets = [at + 1 + (sbyte)il[at]];
                    at += 1;
                    break;
                case OperandType.InlineBrTarget:
                    targets = [at + 4 + BitConverter.ToInt32(il, at)];
                    at += 4;
                    break;
                case OperandType.InlineSwitch:
                    var count = BitConverter.ToInt32(il, at);
                    // Switch distances count from the end of the whole table: three cases with the
                    // count at 10 give 10 + 4 + 12 = 26.
                    var end = at + 4 + (4 * count);
                    targets =
                    [
                        .. Enumerable.Range(0, count).Select(i => end + BitConverter.ToInt32(il, at + 4 + (4 * i))),
                    ];
                    // The cursor moves only after the targets are read, because the lambda above
                    // uses it.
                    at = end;
                    break;
                case OperandType.ShortInlineI:
                    // Only ldc.i4.s is read as signed here: 0xFF gives -1 for it and 255 for the
                    // others.
                    operand = code == OpCodes.Ldc_I4_S ? (sbyte)il[at] : il[at];
                    at += 1;
                    break;
                case OperandType.ShortInlineVar:
                    operand = il[at];
                    at += 1;
                    break;
                case OperandType.InlineVar:
                    operand = BitConverter.ToUInt16(il, at);
                    at += 2;
                    break;
                case OperandType.InlineI8:
                case OperandType.InlineR:
                    // A double is kept as its raw bits, not converted to a whole number.
                    operand = BitConverter.ToInt64(il, at);
                    at += 8;
                    break;
                // A float is skipped, so Operand stays 0.
                case OperandType.ShortInlineR:
                    at += 4;
                    break;
                case OperandType.InlineNone:
                    break;
                default:
                    operand = BitConverter.ToInt32(il, at);
                    at += 4;
                    break;
            }
            list.Add(new(start, code, operand, targets, at));
        }
        return list;
    }
}
