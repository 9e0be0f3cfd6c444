namespace IronCup.Engine;

/// <summary>
/// Registers a static, parameterless method that builds a node tree as the <see cref="Template"/> at a path.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Registers what a static, parameterless method returns as the asset at a path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AssetAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>
/// Registers a static method as the maker of every asset whose path starts with a prefix. It is given the rest of
/// the path and returns the asset, or null when there is none of that name.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class AssetFolderAttribute(string prefix) : Attribute
{
    public string Prefix => prefix;
}
