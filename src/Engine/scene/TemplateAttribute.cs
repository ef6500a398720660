namespace DongHanh.Engine.Scenes;

/// <summary>Makes a node class with a parameterless constructor the template at <paramref name="path"/>.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
