namespace Fernhallow.Engine;

/// <summary>The player's own folder: saves, photos and preferences.</summary>
public static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Fernhallow");

    public static string Root { get; private set; } = Default;

    /// <summary>Makes <paramref name="folder"/> the data folder, once it is known to take a file.</summary>
    public static void Use(string folder)
    {
        try
        {
            Root = Directory.CreateDirectory(folder).FullName;
            File.Create(PathOf(Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotRunException($"The data folder {folder} cannot be written to; choose another with --data.", error);
        }
        Preferences.Reload();
    }

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
