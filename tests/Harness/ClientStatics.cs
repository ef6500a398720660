using System.Reflection;
using System.Runtime.CompilerServices;
using DongHanh.Client;

namespace DongHanh.Harness;

/// <summary>
/// Gives each test the client as a new process would find it. The static fields are found by reflection, so a feature
/// that adds one has nothing to remember.
/// </summary>
static class ClientStatics
{
    static readonly List<Action> Resets = [.. StaticFields().Select(ResetOf).OfType<Action>()];

    public static void Reset() => Resets.ForEach(reset => reset());

    static IEnumerable<FieldInfo> StaticFields() =>
        typeof(GameClient)
            .Assembly.GetTypes()
            .Where(type =>
                !type.ContainsGenericParameters
                && !type.IsDefined(typeof(CompilerGeneratedAttribute))
                && !type.Name.StartsWith('<')
            )
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral);

    static Action? ResetOf(FieldInfo field)
    {
        var clear = field.FieldType.GetMethod("Clear", []);
        if (field.IsInitOnly && clear is null)
            return null;

        var first = field.GetValue(null);
        var startsEmpty = first is System.Collections.IEnumerable items
            ? !items.Cast<object>().Any()
            : first is not null;
        return () =>
        {
            if (!field.IsInitOnly)
                field.SetValue(null, first);
            if (startsEmpty)
                clear?.Invoke(first, []);
        };
    }
}
