namespace Fernhallow.Game;

/// <summary>The materials from which the parts of a face choose.</summary>
public class QMWFaceTextureSetting : Asset
{
    public Material[] faceMats = [];

    public int faceMatNum => faceMats.Length;

    public Material GetMatByIndex(int index) => faceMats[index];
}
