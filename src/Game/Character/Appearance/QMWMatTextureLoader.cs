/*
 * Loads once on creation and again whenever loadTexture is switched on. A missing, unreadable or
 * undecodable picture is logged and leaves the material as it was.
 */
namespace Fernhallow.Game;

/// <summary>Puts a picture from the data folder onto a material.</summary>
public class QMWMatTextureLoader : Component
{
    /// <summary>Switch on to load the picture again; it switches itself off.</summary>
    public bool loadTexture;

    public Material? targetMat;
    public string relativeTexturePath = "CustomTextures/";

    public void LoadTexture()
    {
        var path = Path.Combine(GameData.Folder, relativeTexturePath);
        // False for a folder too, so relativeTexturePath has to go on to name a file.
        if (!File.Exists(path))
        {
            Log.Error("无法找到文件：" + path);
        }
        else if (Read(path) is { } texture && targetMat is not null)
        {
            targetMat.Texture = texture;
            Log.Info("找到文件：" + path);
        }
    }

    protected override void OnCreate() => LoadTexture();

    protected override void OnUpdate()
    {
        if (loadTexture)
        {
            // Cleared before loading, so a failed load is tried once and not on every update.
            loadTexture = false;
            LoadTexture();
        }
    }

    private static Texture? Read(string path)
    {
        try
        {
            // A failed decode is thrown as an IOException so that the catch below reports it like
            // a failed read.
            return Texture.Decode(File.ReadAllBytes(path)) ?? throw new IOException("It is not a PNG or JPEG picture.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot load {path}: {error.Message}");
            return null;
        }
    }
}
