/*
 * Saves render textures as PNG files and decodes image files again, both by file name within one
 * shared folder. That folder is static state: SetFolderPath moves it for later saves and loads
 * alike, so a photo saved earlier is then looked for in the new place.
 */
namespace Fernhallow.Game;

/// <summary>Writes the player's photos into a folder, and reads them back.</summary>
public static class RTSaver
{
    private const string DefaultFolder = "Photos";

    private static string relativeFolder = DefaultFolder;

    static RTSaver() => Run.OnReset(() => relativeFolder = DefaultFolder);

    /// <summary>
    /// Reading the path creates the folder if it is missing, so callers can write there at once.
    /// </summary>
    public static string folderPath => Directory.CreateDirectory(DataFolder.PathOf(relativeFolder)).FullName;

    public static string NewFileName() => FormattableString.Invariant($"photo_{DateTime.Now:yyyyMMdd_HHmmss}.png");

    public static void SetFolderPath(string relativeFolderPath)
    {
        relativeFolder = relativeFolderPath;
        Directory.CreateDirectory(folderPath);
    }

    /// <returns>The path that was written.</returns>
    public static string SaveRenderTextureToPNG(RenderTexture renderTexture, string? fileName = null)
    {
        // A null or empty name gets one made from the current time.
        var path = Path.Combine(folderPath, string.IsNullOrEmpty(fileName) ? NewFileName() : fileName);
        File.WriteAllBytes(path, renderTexture.Read().ToPng());
        Log.Info("Photo saved to: " + path);
        return path;
    }

    public static Texture? LoadTextureFromFile(string fileName)
    {
        var path = Path.Combine(folderPath, fileName);
        if (!File.Exists(path))
        {
            Log.Error("File not found: " + path);
            return null;
        }

        Log.Info("Texture loaded from: " + path);
        return Texture.Decode(File.ReadAllBytes(path));
    }
}
