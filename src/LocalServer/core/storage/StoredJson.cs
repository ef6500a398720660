/*
 * Turns stored objects into JSON text and back under one set of options. Read builds a new object,
 * while Overwrite copies the values of such an object into one that exists. KeepOnlyState adjusts
 * each type's contract before its first use: it drops computed properties and gives getter-only
 * ones the setter that Read and Overwrite depend on.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace DongHanh.LocalServer;

/// <summary>Public properties that hold a value are stored, whatever their setter; computed ones are not. Catalogue entries are stored as their keys.</summary>
static class StoredJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepOnlyState } },
        Converters =
        {
            new JsonStringEnumConverter(),
            new TextConverter<ItemKind>(kind => kind.Icon, ItemKind.Named),
            new TextConverter<Species>(species => species.Id, Species.Of),
            new TextConverter<SkillKind>(skill => skill.Key, SkillKind.Named),
        },
    };

    public static string Write(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    public static object Read(string json, Type type) => JsonSerializer.Deserialize(json, type, Options)!;

    /// <summary>
    /// The target stays the same object, so references held elsewhere see the values that were
    /// read.
    /// </summary>
    public static void Overwrite(object target, string json)
    {
        var source = Read(json, target.GetType());
        foreach (var property in Options.GetTypeInfo(target.GetType()).Properties)
            if (property is { Get: { } get, Set: { } set })
                set(target, get(source));
    }

    static void KeepOnlyState(JsonTypeInfo type)
    {
        // A copy, because the loop removes from the list it goes through.
        foreach (var property in type.Properties.ToArray())
        {
            if (property is { Get: not null, Set: null, AttributeProvider: PropertyInfo member })
            {
                // Only an auto-property has this field: "Id" would keep its value in
                // "<Id>k__BackingField". The declaring type is asked because reflection does not
                // list a base class's private fields on a derived type.
                var field = member.DeclaringType!.GetField(
                    $"<{member.Name}>k__BackingField",
                    BindingFlags.Instance | BindingFlags.NonPublic
                );
                if (field is null)
                {
                    type.Properties.Remove(property);
                    continue;
                }
                property.Set = field.SetValue;
            }

            // Computed ones such as OwnedRow.Owner are gone by now, so this stops only a character
            // that would be written out whole.
            if (property.Get is not null && property.PropertyType == typeof(Character))
                throw new NotSupportedException($"{type.Type.Name}.{property.Name}: store the character's id.");
        }
    }
}
