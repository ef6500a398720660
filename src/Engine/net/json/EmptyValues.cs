/*
 * Supplies empty values in two ways: FillAfterReading hooks into a type's metadata and mends each
 * record once it is read, and For makes the value, also for JsonData when the whole value is null.
 */
using System.Text.Json.Serialization.Metadata;

namespace DongHanh.Engine.Net;

/// <summary>Stands an empty text or list in for one that the wire left out.</summary>
static class EmptyValues
{
    public static void FillAfterReading(JsonTypeInfo type)
    {
        var members = type
            .Properties.Where(member => member is { Get: not null, Set: not null, IsSetNullable: false })
            .Where(member => For(member.PropertyType) is not null)
            .ToArray();
        if (members.Length == 0)
            return;

        // A callback the type already has runs last, and so sees the filled members.
        var ownStep = type.OnDeserialized;
        type.OnDeserialized = record =>
        {
            // For is called per record, so no two records share a list.
            foreach (var member in members)
                if (member.Get!(record) is null)
                    member.Set!(record, For(member.PropertyType));
            ownStep?.Invoke(record);
        };
    }

    /// <summary>Null for a type that has no empty value.</summary>
    public static object? For(Type type)
    {
        if (type == typeof(string))
            return "";
        if (type.IsArray)
            return Array.CreateInstanceFromArrayType(type, 0);
        if (type.GenericTypeArguments is not [var element])
            return null;

        // IReadOnlyList<int> accepts a List<int> and gets one; int? also has one type argument but
        // does not, so it gives null.
        var list = typeof(List<>).MakeGenericType(element);
        return type.IsAssignableFrom(list) ? Activator.CreateInstance(list) : null;
    }
}
