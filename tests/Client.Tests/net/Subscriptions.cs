using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace DongHanh.Client.Tests.Net;

/// <summary>
/// The events that the client's code listens to, read from its compiled methods: the event's name is the last one loaded
/// before each call that subscribes, so a new subscription is found without being listed.
/// </summary>
static class Subscriptions
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    static readonly HashSet<string> EventNames =
    [
        .. typeof(EventSocket)
            .GetFields()
            .Where(field => field.IsLiteral)
            .Select(field => (string)field.GetValue(null)!),
    ];

    static readonly MethodBase[] Forwarders =
    [
        .. typeof(SocketIOComponent)
            .GetMethods()
            .Where(method =>
                method.Name
                    is nameof(SocketIOComponent.On)
                        or nameof(SocketIOComponent.OnWhileShown)
                        or nameof(SocketIOComponent.Next)
                        or nameof(SocketIOComponent.Ask)
                        or nameof(SocketIOComponent.AskAsJson)
            ),
    ];

    public static IReadOnlySet<string> All { get; } = Find();

    // A method that subscribes to a name that it was given is itself a way to subscribe, for its callers name the event.
    static HashSet<string> Find()
    {
        var methods = (
            from type in typeof(SocketIOComponent).Assembly.GetTypes()
            where type != typeof(SocketIOComponent)
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            select method
        ).ToList();
        var subscribing = new HashSet<MethodBase>(Forwarders);
        HashSet<string> names = [];
        for (var known = 0; known != subscribing.Count; )
        {
            known = subscribing.Count;
            foreach (var method in methods)
            foreach (var name in Subscribed(method, subscribing))
                if (name is null)
                    subscribing.Add(Kickoff(method));
                else
                    names.Add(name);
        }
        return names;
    }

    /// <returns>The name of each subscription, or null for one to a name that came from elsewhere.</returns>
    static IEnumerable<string?> Subscribed(MethodBase method, HashSet<MethodBase> subscribing)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il)
            yield break;

        var typeArguments = method.DeclaringType!.GetGenericArguments();
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        string? lastName = null;
        for (var at = 0; at < il.Length; )
        {
            var code = il[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | il[at + 1])] : OpCodesByValue[il[at]];
            at += code.Size;
            var operand =
                code.OperandType == OperandType.InlineSwitch ? 4 + 4 * BitConverter.ToInt32(il, at) : Size(code);
            if (code == OpCodes.Ldstr && method.Module.ResolveString(BitConverter.ToInt32(il, at)) is var text)
                lastName = EventNames.Contains(text) ? text : lastName;
            else if (code == OpCodes.Call || code == OpCodes.Callvirt)
            {
                var callee = method.Module.ResolveMethod(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                if (callee is MethodInfo { IsGenericMethod: true } generic)
                    callee = generic.GetGenericMethodDefinition();
                if (callee is not null && subscribing.Contains(callee))
                {
                    yield return lastName;
                    lastName = null;
                }
            }
            at += operand;
        }
    }

    // The body of an async method or a lambda lies in a type of the compiler's, inside the type that declares it.
    static MethodBase Kickoff(MethodBase body) =>
        body.DeclaringType!.DeclaringType?.GetMethods(Declared)
            .FirstOrDefault(method =>
                method.GetCustomAttribute<StateMachineAttribute>()?.StateMachineType is { } machine
                && machine
                    == (
                        body.DeclaringType.IsGenericType
                            ? body.DeclaringType.GetGenericTypeDefinition()
                            : body.DeclaringType
                    )
            )
        ?? body;

    static int Size(OpCode code) =>
        code.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            _ => 4,
        };
}
