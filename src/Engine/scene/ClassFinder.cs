using System.Reflection;
using System.Reflection.Metadata;

namespace DongHanh.Engine.Scenes;

/// <summary>
/// Finds classes in an assembly's metadata, without loading the others: loading every class of the game, its closures
/// and state machines among them, to find its templates took 4 to 5 MB more of the working set and 20 to 30 ms more
/// than reading the metadata, mostly for classes that are never used.
/// </summary>
public static class ClassFinder
{
    /// <summary>The full names, as <see cref="Assembly.GetType(string)"/> takes them, of the classes that carry the
    /// attribute, with the string that it was given.</summary>
    public static IEnumerable<(string Class, string Argument)> Marked<TAttribute>(Assembly assembly)
        where TAttribute : Attribute
    {
        var reader = MetadataOf(assembly);
        foreach (var handle in reader.TypeDefinitions)
        {
            var type = reader.GetTypeDefinition(handle);
            foreach (var attribute in type.GetCustomAttributes().Select(reader.GetCustomAttribute))
            {
                if (!IsOf<TAttribute>(reader, attribute))
                    continue;

                var value = reader.GetBlobReader(attribute.Value);
                _ = value.ReadUInt16(); // The prolog.
                yield return (NameOf(reader, handle), value.ReadSerializedString()!);
            }
        }
    }

    /// <summary>The classes that may be made, and that derive at any depth from <typeparamref name="TBase"/>, of the same assembly.</summary>
    public static IEnumerable<Type> Deriving<TBase>()
        where TBase : class
    {
        var assembly = typeof(TBase).Assembly;
        var reader = MetadataOf(assembly);
        var root = reader.TypeDefinitions.Single(handle => NameOf(reader, handle) == typeof(TBase).FullName);
        var derives = new Dictionary<TypeDefinitionHandle, bool> { [root] = true };
        foreach (var handle in reader.TypeDefinitions)
        {
            var type = reader.GetTypeDefinition(handle);
            if (
                handle != root
                && (type.Attributes & TypeAttributes.Abstract) == 0
                && type.GetGenericParameters().Count == 0
                && Derives(handle)
            )
                yield return assembly.GetType(NameOf(reader, handle), throwOnError: true)!;
        }

        bool Derives(TypeDefinitionHandle handle)
        {
            if (derives.TryGetValue(handle, out var known))
                return known;

            derives[handle] = false; // A class cannot derive from itself.
            return derives[handle] =
                BaseOf(reader, reader.GetTypeDefinition(handle).BaseType) is { } parent && Derives(parent);
        }
    }

    static unsafe MetadataReader MetadataOf(Assembly assembly) =>
        assembly.TryGetRawMetadata(out var blob, out var length)
            ? new(blob, length)
            : throw new NotSupportedException($"{assembly.GetName().Name} has no metadata to read.");

    static bool IsOf<TAttribute>(MetadataReader reader, CustomAttribute attribute)
    {
        var type = attribute.Constructor.Kind switch
        {
            HandleKind.MemberReference => reader
                .GetMemberReference((MemberReferenceHandle)attribute.Constructor)
                .Parent,
            HandleKind.MethodDefinition => reader
                .GetMethodDefinition((MethodDefinitionHandle)attribute.Constructor)
                .GetDeclaringType(),
            _ => default(EntityHandle),
        };
        return type.Kind switch
        {
            HandleKind.TypeReference => Named(reader, reader.GetTypeReference((TypeReferenceHandle)type)),
            HandleKind.TypeDefinition => NameOf(reader, (TypeDefinitionHandle)type) == typeof(TAttribute).FullName,
            _ => false,
        };

        static bool Named(MetadataReader reader, TypeReference type) =>
            reader.StringComparer.Equals(type.Name, typeof(TAttribute).Name)
            && reader.StringComparer.Equals(type.Namespace, typeof(TAttribute).Namespace ?? "");
    }

    /// <summary>The class's parent in this assembly, through a generic one such as <c>Manager&lt;T&gt;</c> too.</summary>
    static TypeDefinitionHandle? BaseOf(MetadataReader reader, EntityHandle parent)
    {
        if (parent.Kind == HandleKind.TypeSpecification)
        {
            var signature = reader.GetBlobReader(
                reader.GetTypeSpecification((TypeSpecificationHandle)parent).Signature
            );
            if (signature.ReadSignatureTypeCode() != SignatureTypeCode.GenericTypeInstance)
                return null;
            _ = signature.ReadSignatureTypeCode(); // A class or a value type.
            parent = signature.ReadTypeHandle();
        }
        return parent is { IsNil: false, Kind: HandleKind.TypeDefinition } ? (TypeDefinitionHandle)parent : null;
    }

    static string NameOf(MetadataReader reader, TypeDefinitionHandle handle)
    {
        var type = reader.GetTypeDefinition(handle);
        var name = reader.GetString(type.Name);
        return type.GetDeclaringType() is { IsNil: false } outer ? $"{NameOf(reader, outer)}+{name}"
            : type.Namespace.IsNil ? name
            : $"{reader.GetString(type.Namespace)}.{name}";
    }
}
