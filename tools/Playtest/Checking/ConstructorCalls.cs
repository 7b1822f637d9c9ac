using System.Reflection;
using System.Reflection.Emit;

namespace LastLift.Playtest;

/// <summary>
/// The types whose constructors an assembly's code calls. A screen or template that is built only for some saves
/// (a tab opened late, a tutorial that is due) still names what it makes here, though no scene in the check shows it.
/// </summary>
public static class ConstructorCalls
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<Type> In(Assembly assembly) => assembly.GetTypes()
        .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        .SelectMany(CreatedBy)
        .Distinct();

    private static IEnumerable<Type> CreatedBy(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var op = Codes[value];
            at += op.Size;
            if (op == OpCodes.Newobj
                && Resolve(method, BitConverter.ToInt32(code, at)) is { DeclaringType: { } made })
                yield return made;
            at += OperandSize(op, code, at);
        }
    }

    private static MethodBase? Resolve(MethodBase caller, int token) => caller.Module.ResolveMethod(
        token,
        caller.DeclaringType?.GetGenericArguments(),
        caller is MethodInfo { IsGenericMethod: true } generic ? generic.GetGenericArguments() : null);

    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
