/*
 * Supplies the messages for the exceptions of the table, the dictionary and its views. Each
 * constant holds its own name, so an error shows a key such as "Argument_AddingDuplicate" rather
 * than a sentence.
 */
using System.Globalization;

namespace com.pevrin.zorvanes;

public abstract partial class SerializableHashTable<TKey, TValue>
{
    /// <summary>The texts of the errors.</summary>
    public static class SR
    {
        /// <summary>
        /// Because of nameof, renaming a constant also changes the message that callers see.
        /// </summary>
        public const string Argument_AddingDuplicate = nameof(Argument_AddingDuplicate);
        public const string Argument_InvalidArrayType = nameof(Argument_InvalidArrayType);
        public const string ArgumentOutOfRange_Index = nameof(ArgumentOutOfRange_Index);
        public const string ArgumentOutOfRange_NeedNonNegNum = nameof(ArgumentOutOfRange_NeedNonNegNum);
        public const string Arg_ArrayPlusOffTooSmall = nameof(Arg_ArrayPlusOffTooSmall);
        /// <summary>
        /// Thrown by GetPrime for a negative size, including one that came from an overflow while
        /// growing.
        /// </summary>
        public const string Arg_HTCapacityOverflow = nameof(Arg_HTCapacityOverflow);
        public const string Arg_NonZeroLowerBound = nameof(Arg_NonZeroLowerBound);
        public const string Arg_RankMultiDimNotSupported = nameof(Arg_RankMultiDimNotSupported);
        public const string Arg_WrongType = nameof(Arg_WrongType);
        /// <summary>
        /// Thrown by CheckVersion when the dictionary has changed since the enumerator was made.
        /// </summary>
        public const string InvalidOperation_EnumFailedVersion = nameof(InvalidOperation_EnumFailedVersion);
        public const string InvalidOperation_EnumOpCantHappen = nameof(InvalidOperation_EnumOpCantHappen);
        public const string NotSupported_KeyCollectionSet = nameof(NotSupported_KeyCollectionSet);
        public const string NotSupported_ValueCollectionSet = nameof(NotSupported_ValueCollectionSet);

        /// <summary>
        /// The invariant culture keeps numbers alike on every system: 1.5 stays "1.5" where a comma
        /// is the decimal sign.
        /// </summary>
        public static string Format(string f, params object[] args) =>
            string.Format(CultureInfo.InvariantCulture, f, args);
    }
}
