/*
 * Finds the passages a controller can show by interpreting its IL instead of running the game. The
 * constructor gathers the entry methods and asks Summary for each one's calls to TextShow. Summary
 * runs a Simulation of the body, which steps over the instructions with abstract Flow values and
 * calls Summary again for every callee. Asks travel back up from callee to caller, and at each
 * call the caller's arguments replace the callee's parameters until constants or unknowns are
 * left. All of this happens in the constructor, so the three result sets are complete once it
 * returns.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using LanternFair.Game;

namespace LanternFair.Tests;

/// <summary>
/// What a scene's controller and its scene data ask for, read from their compiled code: every call that reaches
/// <see cref="GameEngine.TextShow"/>, with the script and line that flow into it, and every name that they spell.
/// Every branch counts as taken, and a virtual call as the controller would answer it.
/// </summary>
public sealed class ControllerCode
{
    /// <summary>
    /// DeclaredOnly keeps inherited methods out, so the loops that climb the base types see each
    /// method at the type that declares it.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A lookup by name alone throws if there are several public overloads, so TextShow has to stay
    /// a single public method.
    /// </summary>
    private static readonly MethodInfo Root = typeof(GameEngine).GetMethod(nameof(GameEngine.TextShow))!;
    private readonly Type controller;
    /// <summary>
    /// Only bodies from these assemblies are followed. A call into any other one counts as asking
    /// for nothing.
    /// </summary>
    private readonly Assembly[] ours;
    /// <summary>
    /// A null value marks a method whose summary is still being worked out.
    /// </summary>
    private readonly Dictionary<MethodBase, List<Ask>?> summaries = [];

    /// <param name="builder">The method that builds the scene, whose bindings are entries too.</param>
    public ControllerCode(Type controller, MethodInfo builder)
    {
        this.controller = controller;
        ours = [typeof(GameEngine).Assembly, controller.Assembly, builder.DeclaringType!.Assembly];
        // An ask that still depends on an entry's own parameter, with its other half known or also
        // a parameter, goes into neither set, because nothing here tells what the caller passes.
        foreach (var entry in Entries(builder))
        foreach (var ask in Summary(entry))
        {
            if (ask is { Script: Flow.Known script, Line: Flow.Known line })
            {
                foreach (var (name, number) in script.Values.SelectMany(s => line.Values.Select(n => (s, n))))
                    Passages.Add(((string)name, (int)number));
            }
            else if (ask.Script is Flow.Unknown || ask.Line is Flow.Unknown)
                Unread.Add(ask.Where);
        }
    }

    /// <summary>Each script and line that can be asked for.</summary>
    public HashSet<(string Script, int Line)> Passages { get; } = [];

    /// <summary>Where a passage is asked for that cannot be read from the code.</summary>
    public HashSet<string> Unread { get; } = [];

    /// <summary>Every text that the controller's code spells out, among them the names of the objects that it answers.</summary>
    public HashSet<string> Names { get; } = [];

    // What the engine, a button or a binding may call: whatever is public or virtual, as the controller has it.
    private IEnumerable<MethodBase> Entries(MethodInfo builder)
    {
        var own = new List<MethodBase> { builder };
        // Climbs from the controller up to GameEngine itself. Resolve turns an overridden base
        // method into its override, so the same method can turn up more than once and Distinct is
        // needed.
        for (var type = controller; type is not null && type.IsAssignableTo(typeof(GameEngine)); type = type.BaseType)
            own.AddRange(
                type.GetMethods(Declared).Where(method => method.IsPublic || method.IsVirtual).Select(Resolve)
            );
        // The lambdas in the builder's class are compiled into generated nested types, and this
        // makes the bindings entries of their own.
        own.AddRange(Nested(builder.DeclaringType!));
        return own.Distinct();
    }

    /// <summary>
    /// Recursive, because a routine inside a lambda is a generated type nested in another generated
    /// type.
    /// </summary>
    private static IEnumerable<MethodBase> Nested(Type type) =>
        type.GetNestedTypes(BindingFlags.NonPublic)
            .Where(nested => nested.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(nested => nested.GetMethods(Declared).Cast<MethodBase>().Concat(Nested(nested)));

    /// <summary>
    /// Gives the method that would run on an instance of the controller. Methods that are not
    /// virtual, or whose type the controller does not derive from, come back unchanged.
    /// </summary>
    private MethodBase Resolve(MethodBase method)
    {
        if (
            method is not MethodInfo { IsVirtual: true } virtualMethod
            || !method.DeclaringType!.IsAssignableFrom(controller)
        )
            return method;
        var definition = virtualMethod.GetBaseDefinition();
        for (var type = controller; type is not null; type = type.BaseType)
        {
            // All overrides of a method share one base definition, and the search starts at the
            // controller, so the most derived override is found first.
            if (type.GetMethods(Declared).FirstOrDefault(m => m.GetBaseDefinition() == definition) is { } found)
                return found;
        }
        return method;
    }

    /// <summary>
    /// Asks are stated in terms of the method's own parameters, so one summary serves all callers
    /// and is worked out once.
    /// </summary>
    private List<Ask> Summary(MethodBase method)
    {
        // The end of every chain: TextShow is an instance method, so argument 0 is the object, 1
        // the script and 2 the line.
        if (method == Root)
            return [new(new Flow.Param(1), new Flow.Param(2), "")];
        if (!ours.Contains(method.DeclaringType?.Assembly) || method.GetMethodBody() is null)
            return [];
        if (summaries.TryGetValue(method, out var known))
            return known ?? [];
        // Set before the simulation, so that a method which reaches itself again finds null, gets
        // an empty list for that inner call and does not recurse forever.
        summaries[method] = null;
        var found = new Simulation(this, method).Run();
        summaries[method] = found;
        return found;
    }

    /// <summary>
    /// Where names the method in which the last open parameter was filled in, which is the place to
    /// look when a value stays unknown.
    /// </summary>
    private sealed record Ask(Flow Script, Flow Line, string Where);

    /// <summary>What is known of a value: which constants it can be, that it is an argument, or nothing.</summary>
    private abstract record Flow
    {
        public sealed record Known(ImmutableHashSet<object> Values) : Flow
        {
            /// <summary>
            /// The set type compares by reference, so without this two equal sets would look like a
            /// change and the same ask would be kept twice.
            /// </summary>
            public bool Equals(Known? other) => other is not null && Values.SetEquals(other.Values);

            /// <summary>
            /// Equal sets have equal counts, so this agrees with Equals whatever the order of the
            /// values.
            /// </summary>
            public override int GetHashCode() => Values.Count;
        }

        /// <summary>
        /// Indexes count as in IL: in an instance method 0 is the object itself and the first
        /// declared parameter is 1.
        /// </summary>
        public sealed record Param(int Index) : Flow;

        public sealed record Unknown : Flow
        {
            public static readonly Unknown It = new();
        }

        /// <summary>
        /// Joins what two paths know. Constants 1 and 2 become the set of both, equal flows stay as
        /// they are, and a parameter met by a constant becomes unknown. Merging only ever widens a
        /// flow, which lets the simulation come to an end.
        /// </summary>
        public static Flow Merge(Flow a, Flow b) =>
            (a, b) switch
            {
                _ when a == b => a,
                (Known x, Known y) => new Known(x.Values.Union(y.Values)),
                _ => Unknown.It,
            };
    }

    /// <summary>
    /// Immutable, so one state can be stored for several offsets without a later step changing it.
    /// </summary>
    private sealed record State(ImmutableList<Flow> Stack, ImmutableDictionary<long, Flow> Locals)
    {
        public static readonly State Empty = new([], ImmutableDictionary<long, Flow>.Empty);

        public State Merge(State other)
        {
            // In valid IL all paths reach an offset with the same stack depth, so the entries can
            // be paired by position.
            var stack = Stack.Zip(other.Stack, Flow.Merge).ToImmutableList();
            // A local that only one of the two paths has set counts as unknown after the join.
            var locals = Locals
                .Keys.Union(other.Locals.Keys)
                .ToImmutableDictionary(
                    key => key,
                    key =>
                        Locals.TryGetValue(key, out var a) && other.Locals.TryGetValue(key, out var b)
                            ? Flow.Merge(a, b)
                            : Flow.Unknown.It
                );
            return new(stack, locals);
        }

        /// <summary>
        /// The record's own equality would compare the two collections by reference, so their
        /// contents are compared here.
        /// </summary>
        public bool Same(State other) =>
            Stack.SequenceEqual(other.Stack)
            && Locals.Count == other.Locals.Count
            && Locals.All(pair => other.Locals.TryGetValue(pair.Key, out var flow) && flow == pair.Value);
    }

    /// <summary>Follows the values of one method body through its every branch.</summary>
    private sealed class Simulation(ControllerCode owner, MethodBase method)
    {
        private readonly List<Instruction> code = Instructions.Of(method);
        private readonly List<Ask> asks = [];
        /// <summary>
        /// Filled only for a state machine and empty for any other type.
        /// </summary>
        private readonly Dictionary<string, int> fromKickoff = KickoffParameters(method.DeclaringType!);

        public List<Ask> Run()
        {
            var at = code.Select((instruction, index) => (instruction.Offset, index)).ToDictionary();
            var states = new Dictionary<int, State> { [0] = State.Empty };
            // No branch leads to a handler, so each one is seeded as a further start. A catch
            // block begins with the exception on the stack, a finally block with nothing, and no
            // local is known in either.
            foreach (var clause in method.GetMethodBody()!.ExceptionHandlingClauses)
            {
                var handler =
                    clause.Flags == ExceptionHandlingClauseOptions.Clause
                        ? [Flow.Unknown.It]
                        : ImmutableList<Flow>.Empty;
                states[clause.HandlerOffset] = new(handler, ImmutableDictionary<long, Flow>.Empty);
            }
            var work = new Stack<int>(states.Keys);
            // Works until nothing changes: an offset is queued again only when its state is new or
            // got wider. Loops therefore settle, since a body has a limited number of constants to
            // add.
            while (work.TryPop(out var offset))
            {
                var instruction = code[at[offset]];
                var after = Step(instruction, states[offset]);
                if (after is null)
                    continue;
                foreach (var next in Successors(instruction))
                {
                    if (!states.TryGetValue(next, out var before))
                        states[next] = after;
                    else if (before.Merge(after) is var merged && !merged.Same(before))
                        states[next] = merged;
                    else
                        continue;
                    work.Push(next);
                }
            }
            // An instruction in a loop or after a join can be stepped several times and repeat its
            // ask.
            return [.. asks.Distinct()];
        }

        private IEnumerable<int> Successors(Instruction instruction)
        {
            var flow = instruction.Code.FlowControl;
            if (flow is FlowControl.Branch or FlowControl.Cond_Branch)
            {
                // A switch has many targets. A conditional branch also goes on to the next
                // instruction below, as the test there leaves out only unconditional branches,
                // returns and throws.
                foreach (var target in instruction.Targets)
                    yield return target;
            }
            if (
                flow is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                && instruction.Next < LastOffset
            )
                yield return instruction.Next;
        }

        /// <summary>
        /// The offset just behind the last instruction, where no code is left to step.
        /// </summary>
        private int LastOffset => code[^1].Next;

        // The state after the instruction; null where it leaves the method.
        private State? Step(Instruction instruction, State state)
        {
            var op = instruction.Code;
            var stack = state.Stack;
            var locals = state.Locals;
            Flow Pop()
            {
                // An empty stack yields an unknown value instead of failing.
                var top = stack.Count > 0 ? stack[^1] : Flow.Unknown.It;
                stack = stack.Count > 0 ? stack.RemoveAt(stack.Count - 1) : stack;
                return top;
            }

            if (op == OpCodes.Ldstr)
            {
                var text = method.Module.ResolveString((int)instruction.Operand);
                // Texts count only in code that belongs to a GameEngine type, its routines and
                // lambdas included. The builder's own texts are left out this way.
                if (Outermost(method.DeclaringType!).IsAssignableTo(typeof(GameEngine)))
                    owner.Names.Add(text);
                stack = stack.Add(Constant(text));
            }
            else if (IntConstant(instruction) is { } number)
                stack = stack.Add(Constant(number));
            else if (ArgumentIndex(instruction) is { } argument)
                stack = stack.Add(new Flow.Param(argument));
            else if (LocalIndex(instruction, "ldloc") is { } load)
                stack = stack.Add(locals.GetValueOrDefault(load, Flow.Unknown.It));
            else if (LocalIndex(instruction, "stloc") is { } store)
                locals = locals.SetItem(store, Pop());
            else if (op == OpCodes.Dup)
                stack = stack.Add(stack.Count > 0 ? stack[^1] : Flow.Unknown.It);
            else if (op == OpCodes.Ldfld)
            {
                // In a state machine the routine's arguments live in fields. For an instance
                // routine with a parameter s, reading field s from argument 0 gives Param(1), and
                // a field that is not in the map is unknown.
                var field = method.Module.ResolveField((int)instruction.Operand, Generics.Type, Generics.Method);
                Flow value =
                    Pop() is Flow.Param(0) && fromKickoff.TryGetValue(field!.Name, out var index)
                        ? new Flow.Param(index)
                        : Flow.Unknown.It;
                stack = stack.Add(value);
            }
            else if (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
            {
                var callee = method.Module.ResolveMethod((int)instruction.Operand, Generics.Type, Generics.Method)!;
                // An instance call has its object on the stack below the arguments, but newobj has
                // not made one yet.
                var count = callee.GetParameters().Length + (callee.IsStatic || op == OpCodes.Newobj ? 0 : 1);
                var arguments = new Flow[count];
                // The last argument lies on top, so the array is filled from its end.
                for (var i = count - 1; i >= 0; i--)
                    arguments[i] = Pop();
                // Only callvirt is dispatched. A base call is compiled to call and must stay with
                // the base method.
                Call(op == OpCodes.Callvirt ? owner.Resolve(callee) : callee, arguments, delegated: false);
                // Return values are not followed, so a script or line that comes out of a method
                // is unknown. A constructor has no return type, yet newobj leaves the new object
                // on the stack.
                if (op == OpCodes.Newobj || callee is MethodInfo { ReturnType: var type } && type != typeof(void))
                    stack = stack.Add(Flow.Unknown.It);
            }
            else if (op == OpCodes.Ldftn || op == OpCodes.Ldvirtftn)
            {
                // Unlike ldftn, ldvirtftn takes the object from the stack.
                if (op == OpCodes.Ldvirtftn)
                    Pop();
                var target = method.Module.ResolveMethod((int)instruction.Operand, Generics.Type, Generics.Method)!;
                // Pointing a delegate at a method counts as calling it, since the code that
                // invokes it later may be out of reach.
                Call(owner.Resolve(target), [], delegated: true);
                stack = stack.Add(Flow.Unknown.It);
            }
            else if (op.FlowControl is FlowControl.Return or FlowControl.Throw)
                return null;
            else if (op == OpCodes.Leave || op == OpCodes.Leave_S)
                stack = [];
            else
            {
                // For all other instructions only the stack depth is kept right. An addition pops
                // two values and pushes one unknown, even if both were constants.
                for (var i = Pops(op); i > 0; i--)
                    Pop();
                for (var i = Pushes(op); i > 0; i--)
                    stack = stack.Add(Flow.Unknown.It);
            }
            return new(stack, locals);
        }

        // A call's asks, with the arguments put in for the callee's parameters. A state machine or closure that is
        // made or pointed to here asks for what its methods do.
        private void Call(MethodBase callee, Flow[] arguments, bool delegated)
        {
            if (delegated || (callee.IsConstructor && IsGenerated(callee.DeclaringType!)))
            {
                var type = callee.DeclaringType!;
                var methods = delegated ? [callee] : type.GetMethods(Declared).Cast<MethodBase>();
                // A state machine's asks already use the parameter indexes of the routine that
                // creates it, which is the method being simulated, so they pass unchanged and the
                // routine's callers fill them in. In a closure the indexes mean the lambda's own
                // parameters and have to be hidden.
                var isStateMachine = KickoffParameters(type).Count > 0;
                foreach (var ask in methods.SelectMany(owner.Summary))
                    Add(isStateMachine ? ask : ask with { Script = Opaque(ask.Script), Line = Opaque(ask.Line) });
                return;
            }
            foreach (var ask in owner.Summary(callee))
            {
                Add(
                    new(
                        Put(ask.Script, arguments),
                        Put(ask.Line, arguments),
                        ask is { Script: Flow.Param } or { Line: Flow.Param } ? Name(method) : ask.Where
                    )
                );
            }
        }

        private void Add(Ask ask) => asks.Add(ask);

        private static Flow Put(Flow flow, Flow[] arguments) =>
            flow is Flow.Param(var index) ? (index < arguments.Length ? arguments[index] : Flow.Unknown.It) : flow;

        // A delegate's parameters are given by whoever invokes it, which the code does not show.
        private static Flow Opaque(Flow flow) => flow is Flow.Param ? Flow.Unknown.It : flow;

        /// <summary>
        /// Tokens in generic code can name type parameters, and resolving them needs the arguments
        /// of the surrounding type and method.
        /// </summary>
        private (Type[]? Type, Type[]? Method) Generics =>
            (
                method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null,
                method.IsGenericMethod ? method.GetGenericArguments() : null
            );

        /// <summary>
        /// Values are boxed but compared with Equals, so the same number from two places is one
        /// entry in the set.
        /// </summary>
        private static Flow Constant(object value) => new Flow.Known([value]);

        private static int? IntConstant(Instruction instruction)
        {
            var name = instruction.Code.Name!;
            if (!name.StartsWith("ldc.i4", StringComparison.Ordinal))
                return null;
            // The short forms carry the number in their name: "ldc.i4." has seven characters, so
            // ldc.i4.8 leaves 8. Only minus one is spelled differently, as m1.
            return name switch
            {
                "ldc.i4" or "ldc.i4.s" => (int)instruction.Operand,
                "ldc.i4.m1" => -1,
                _ => int.Parse(name[7..], System.Globalization.CultureInfo.InvariantCulture),
            };
        }

        private static int? ArgumentIndex(Instruction instruction) =>
            instruction.Code.Name switch
            {
                "ldarg.0" => 0,
                "ldarg.1" => 1,
                "ldarg.2" => 2,
                "ldarg.3" => 3,
                "ldarg.s" or "ldarg" => (int)instruction.Operand,
                _ => null,
            };

        private static long? LocalIndex(Instruction instruction, string kind)
        {
            var name = instruction.Code.Name!;
            // The second test keeps out ldloca, which loads a local's address and not its value.
            if (
                !name.StartsWith(kind, StringComparison.Ordinal)
                || name.StartsWith(kind + "a", StringComparison.Ordinal)
            )
                return null;
            // ldloc.2 has its index as the last character, while ldloc.s and ldloc carry it as the
            // operand.
            return name.Length > kind.Length + 1 && char.IsDigit(name[^1]) ? name[^1] - '0' : instruction.Operand;
        }

        /// <summary>
        /// The default stands for the many behaviours that take a pair. Calls and returns, whose
        /// count varies, are dealt with in Step before this is asked.
        /// </summary>
        private static int Pops(OpCode op) =>
            op.StackBehaviourPop switch
            {
                StackBehaviour.Pop0 => 0,
                StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
                StackBehaviour.Popi_popi_popi
                or StackBehaviour.Popref_popi_popi
                or StackBehaviour.Popref_popi_popi8
                or StackBehaviour.Popref_popi_popr4
                or StackBehaviour.Popref_popi_popr8
                or StackBehaviour.Popref_popi_popref
                or StackBehaviour.Popref_popi_pop1 => 3,
                _ => 2,
            };

        private static int Pushes(OpCode op) =>
            op.StackBehaviourPush switch
            {
                StackBehaviour.Push0 => 0,
                StackBehaviour.Push1_push1 => 2,
                _ => 1,
            };

        // A routine or a lambda by the method that it is written in.
        private static string Name(MethodBase method)
        {
            // A routine's code sits in MoveNext of a type such as <Talk>d__5 and a lambda in a
            // method such as <Talk>b__0. Both give the text between the angle brackets, Talk,
            // behind the name of the outermost type.
            var type = method.DeclaringType!;
            var written = IsGenerated(type) && method.Name == "MoveNext" ? type.Name : method.Name;
            return $"{Outermost(type).Name}.{(written.StartsWith('<') ? written[1..written.IndexOf('>')] : written)}";
        }
    }

    private static bool IsGenerated(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute));

    // The type whose code a state machine or closure is part of.
    private static Type Outermost(Type type)
    {
        // Climbs through generated types only and stops at the first written one, so an ordinary
        // nested class keeps its own name.
        while (type.DeclaringType is { } outer && IsGenerated(type))
            type = outer;
        return type;
    }

    // A state machine's fields that hold its method's arguments, by the index of each argument.
    private static Dictionary<string, int> KickoffParameters(Type machine)
    {
        // The compiler marks the method it rewrote with an attribute that names the state machine.
        // Closures and ordinary types have no such method and get an empty map.
        var kickoff = machine
            .DeclaringType?.GetMethods(Declared)
            .FirstOrDefault(m => m.GetCustomAttribute<StateMachineAttribute>()?.StateMachineType == machine);
        if (kickoff is null)
            return [];
        // Position counts declared parameters from 0, but in an instance method index 0 is the
        // object, so the others move up by one.
        var shift = kickoff.IsStatic ? 0 : 1;
        var fields = kickoff.GetParameters().ToDictionary(p => p.Name!, p => p.Position + shift);
        if (!kickoff.IsStatic)
            fields["<>4__this"] = 0;
        return fields;
    }
}
