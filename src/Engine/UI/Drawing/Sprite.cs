namespace Fernhallow.Engine;

/// <summary>A picture for the interface: a texture, or a drawing that is painted at whatever size it is shown.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Action<Sketch> drawing) => Drawing = drawing;

    public Sprite(Texture texture) => Texture = texture;

    public Action<Sketch>? Drawing { get; }

    public Texture? Texture { get; }
}

/// <summary>The sprites that a rich text can name.</summary>
public sealed class SpriteSet : Asset
{
    private readonly Dictionary<string, Sprite> sprites = [];

    public Sprite this[string name]
    {
        init => sprites[name] = value;
    }

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);
}
