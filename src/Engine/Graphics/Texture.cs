using System.Runtime.InteropServices;
using SkiaSharp;

namespace Fernhallow.Engine;

/// <summary>A picture: four bytes a pixel (red, green, blue, straight alpha), row by row from the top.</summary>
public class Texture : Asset
{
    public Texture(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Call <see cref="Touch"/> after writing to these.</summary>
    public byte[] Pixels { get; }

    /// <summary>Counts the changes, so that the renderer knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The pixel in a column counted from the left and a row counted from the top.</summary>
    public Color this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * 4;
            return new Color(Pixels[at] / 255f, Pixels[at + 1] / 255f, Pixels[at + 2] / 255f, Pixels[at + 3] / 255f);
        }

        set
        {
            MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan())[y * Width + x] = Pack(value);
            Touch();
        }
    }

    /// <summary>Paints a texture by asking for the colour at each texture coordinate, (0, 0) being the bottom left.</summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                texture[x, y] = colorAt(new Vector2((x + 0.5f) / width, 1 - (y + 0.5f) / height));
            }
        }

        return texture;
    }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are not a picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using SKCodec? codec = file.Length == 0 ? null : SKCodec.Create(data);
        if (codec is null)
        {
            return null;
        }

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        return codec.GetPixels(texture.Layout, texture.Pixels) == SKCodecResult.Success ? texture : null;
    }

    /// <summary>A colour as the four bytes of a pixel.</summary>
    public static uint Pack(Color color) => Byte(color.R) | Byte(color.G) << 8 | Byte(color.B) << 16 | Byte(color.A) << 24;

    public void Touch() => Version++;

    public byte[] ToPng()
    {
        using var image = SKImage.FromPixelCopy(Layout, Pixels);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static uint Byte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
