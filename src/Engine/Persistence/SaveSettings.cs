namespace Fernhallow.Engine;

/// <summary>Which file to save to or load from. With a password the file is encrypted.</summary>
public sealed class SaveSettings(string path, string? password = null)
{
    public string Path { get; } = path;

    internal string? Password { get; } = password;

    /// <summary>The file in memory, while <see cref="SaveFile.Together"/> runs.</summary>
    internal SaveFile? Held { get; set; }
}
