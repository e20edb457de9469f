/*
 * Finds the string literals in the game's assembly by decoding the IL of its methods and
 * constructors. Literals walks the types, LiteralsOf pairs each loaded string with its outermost
 * class and the methods called beside it, and Instructions does the decoding. Whether a text is
 * for the log depends on the first instruction after it that ends its statement. The list is built
 * on first use and kept for later callers.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using Brackenvole.App;
using Brackenvole.App.Logging;
using Brackenvole.Engine.Hosting;

namespace Brackenvole.Playtest.Checks;

/// <summary>A text written in the game's code.</summary>
/// <param name="Owner">The class that holds it.</param>
/// <param name="Calls">What the method that holds it calls.</param>
/// <param name="IsForLog">It ends in the log or in an exception, so no player reads it.</param>
sealed record Literal(string Text, string Owner, IReadOnlyList<MethodBase> Calls, bool IsForLog);

/// <summary>Reads the texts out of the compiled game, so that no list of them has to be kept by hand.</summary>
static class GameCode
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
    const byte TwoByteCode = 0xFE;

    /// <summary>
    /// Keyed by the signed 16-bit Value: ldstr is 0x72, while ceq, encoded as FE 01, is the
    /// negative short 0xFE01. Instructions must build its lookup key in the same way.
    /// </summary>
    static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static IReadOnlyList<Literal> Literals => field ??=
    [
        .. from type in typeof(GameScene).Assembly.GetTypes()
           from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
           from literal in LiteralsOf(method)
           select literal,
    ];

    static IEnumerable<Literal> LiteralsOf(MethodBase method)
    {
        var steps = Instructions(method).ToList();
        // Taken from the whole method, not from the literal's own statement, so the literals of
        // one method share one list. Constructors called through newobj are in it too.
        var calls = steps.Select(step => step.Operand).OfType<MethodBase>().ToList();
        var owner = method.DeclaringType!;
        while (owner.DeclaringType is { } outer) owner = outer;
        return from step in steps.Index()
               where step.Item.Operand is string
               select new Literal((string)step.Item.Operand!, owner.Name, calls,
                   IsForLog(steps.Skip(step.Index).FirstOrDefault(EndsStatement)));
    }

    /// <summary>
    /// If no end was found, the default Instruction arrives here; it is neither a throw nor a call,
    /// so the text does not count as for the log.
    /// </summary>
    static bool IsForLog(Instruction end) =>
        end.Code == OpCodes.Throw
        || end.Operand is MethodBase { DeclaringType: var type } && (type == typeof(Log) || type == typeof(Logger));

    /// <summary>
    /// A call that returns a value may be only part of a statement, so a void call is what ends
    /// one. The interpolation handler's void Append calls merely build the text and are left out. A
    /// constructor is no MethodInfo, so in throw new X("a") the search passes newobj and stops at
    /// the throw.
    /// </summary>
    static bool EndsStatement(Instruction step) => step.Operand is MethodInfo call
        ? call.ReturnType == typeof(void) && call.DeclaringType != typeof(DefaultInterpolatedStringHandler)
        : step.Code.Name is "throw" or "ret" or "pop" or "stfld" or "stsfld";

    static IEnumerable<Instruction> Instructions(MethodBase method)
    {
        var body = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var ofType = method.DeclaringType!.GetGenericArguments();
        // GetGenericArguments throws on a constructor, so IsGenericMethod is asked first. Tokens
        // in generic code may need both sets of arguments to resolve.
        var ofMethod = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < body.Length;)
        {
            var code = Codes[body[at] == TwoByteCode ? (short)(TwoByteCode << 8 | body[at + 1]) : body[at]];
            at += code.Size;
            yield return new Instruction(code, code.OperandType switch
            {
                OperandType.InlineString => method.Module.ResolveString(BitConverter.ToInt32(body, at)),
                OperandType.InlineMethod => method.Module.ResolveMethod(BitConverter.ToInt32(body, at), ofType, ofMethod),
                _ => null,
            });
            // Skips the operand; a wrong size would make the loop read operand bytes as codes. A
            // switch holds a count and that many 4-byte targets, so three targets take 4 + 4 * 3 =
            // 16 bytes.
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(body, at),
                _ => 4,
            };
        }
    }

    /// <summary>One operation of a compiled method.</summary>
    readonly record struct Instruction(OpCode Code, object? Operand);
}
