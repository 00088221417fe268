using System.Reflection;
using System.Reflection.Emit;
using HeroHoard.Engine;
using HeroHoard.Game.Core;

namespace HeroHoard.Tests;

/// <summary>
/// Reads compiled method bodies for the bus events they raise: a load of an <see cref="Event_manager"/> field
/// later consumed by that signal's <c>Invoke</c>. Subscribing (<c>Listen(Event_manager.x, …)</c>, <c>+=</c>)
/// loads the field too but never invokes it, so it does not count. Lambdas, iterators and local functions are
/// compiled into methods of nested types, which are read as well.
/// </summary>
public static class SignalRaises
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> _opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>Bus fields whose signal some method of the assembly raises.</summary>
    public static HashSet<string> In(Assembly assembly) => [.. assembly.GetTypes().SelectMany(Raised)];

    /// <summary>Bus fields whose signal a method of the type (or of its nested types) raises.</summary>
    public static HashSet<string> In(Type type) =>
        [.. Raised(type).Concat(type.GetNestedTypes(Declared).SelectMany(t => In(t)))];

    /// <summary>Bus fields the type's methods load, for whatever purpose (listening included).</summary>
    public static HashSet<string> Loaded(Type type) =>
        [.. Bodies(type).SelectMany(m => Instructions(m).Where(i => i.Field != null).Select(i => i.Field!.Name))];

    private static IEnumerable<string> Raised(Type type)
    {
        foreach (var method in Bodies(type))
        {
            var pending = new List<FieldInfo>();
            foreach (var (field, invoked) in Instructions(method))
            {
                if (field != null)
                {
                    pending.Add(field);
                }
                else if (invoked != null)
                {
                    var at = pending.FindLastIndex(f => f.FieldType == invoked);
                    if (at >= 0)
                    {
                        yield return pending[at].Name;
                        pending.RemoveAt(at);
                    }
                }
            }
        }
    }

    private static IEnumerable<MethodBase> Bodies(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(m => m.GetMethodBody() != null);

    /// <summary>The loads of bus fields and the calls of a signal's Invoke (by the signal type), in order.</summary>
    private static IEnumerable<(FieldInfo? Field, Type? Invoked)> Instructions(MethodBase method)
    {
        var il = method.GetMethodBody()!.GetILAsByteArray()!;
        var module = method.Module;
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var p = 0;
        while (p < il.Length)
        {
            short value = il[p++];
            if (value == 0xFE)
            {
                value = (short)(0xFE00 | il[p++]);
            }
            var op = _opCodes[value];
            var operand = p;
            p += Size(op, il, p);
            if (op == OpCodes.Ldsfld)
            {
                var field = module.ResolveField(BitConverter.ToInt32(il, operand), typeArgs, methodArgs);
                if (field?.DeclaringType == typeof(Event_manager) && typeof(ISignal).IsAssignableFrom(field.FieldType))
                {
                    yield return (field, null);
                }
            }
            else if (op == OpCodes.Call || op == OpCodes.Callvirt)
            {
                var called = module.ResolveMethod(BitConverter.ToInt32(il, operand), typeArgs, methodArgs);
                if (called is { Name: "Invoke", DeclaringType: { } signal } && typeof(ISignal).IsAssignableFrom(signal))
                {
                    yield return (null, signal);
                }
            }
        }
    }

    private static int Size(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
        _ => 4,
    };
}
