namespace Fernhallow.Engine;

/// <summary>Which sides of its rectangle a label or a layout sets to the size of its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>A rich text (see <see cref="RichText"/>). Its sizes are measured when asked for, hidden or not.</summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.94f;

    /// <summary>A label that may shrink would rather go down to this share of its size than wrap a letter or two.</summary>
    private const float RatherThanWrap = 0.7f;

    /// <summary>How far, in pixels, a line may run past its rectangle and still not wrap: glyph advances add up a hair long.</summary>
    public const float WrapSlack = 0.01f;

    public string Text = "";
    public float FontSize = 36;
    public Font? Font;
    public bool Bold;

    /// <summary>Where in the rectangle the text sits: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment = Anchor.Center;

    public bool Wraps = true;

    /// <summary>The height of a line, in font sizes.</summary>
    public float LineHeight = 1.25f;

    /// <summary>When above 0, a text too big for its rectangle shrinks, down to this font size.</summary>
    public float MinFontSize;

    /// <summary>Makes the rectangle follow the text instead.</summary>
    public Fit Fit;

    /// <summary>Where a label that fits its width starts to wrap.</summary>
    public float MaxWidth = float.MaxValue;

    public float OutlineWidth;
    public Color OutlineColor = Color.White;

    /// <summary>The pictures that sprite tags name.</summary>
    public SpriteSet? Sprites;

    /// <summary>How many characters show, for typing a text out. The layout is that of the whole text.</summary>
    public int VisibleCharacters = int.MaxValue;

    private TextLayout? layout;
    private Settings laidOutFor;
    private float unwrappedWidth;

    public Label() => Color = Color.Hex(0x5A3E2B);

    /// <summary>The number of characters without the tags.</summary>
    public int CharacterCount => LaidOut().Letters.Length;

    public int LineCount => LaidOut().Lines.Length;

    /// <summary>The size of the text as it is drawn in the present rectangle.</summary>
    public Vector2 RenderedSize => LaidOut().Size;

    /// <summary>The width of the text at its full size, when nothing wraps.</summary>
    public float PreferredWidth
    {
        get
        {
            LaidOut();
            return unwrappedWidth;
        }
    }

    /// <summary>The height of the text at the rectangle's present width.</summary>
    public float PreferredHeight => RenderedSize.Y;

    /// <summary>Whether the text sticks out of its rectangle.</summary>
    public bool Overflows => Exceeds(LaidOut(), Room);

    private Vector2 Room => new(
        Fit.HasFlag(Fit.Width) ? MaxWidth : Rect.Width,
        Fit.HasFlag(Fit.Height) ? float.MaxValue : Rect.Height);

    /// <summary>A character by its place in the text without the tags.</summary>
    public char CharacterAt(int index) => (char)LaidOut().Letters[index].Character;

    internal void FitRect()
    {
        if (Fit != Fit.None)
        {
            Rect.Size = new Vector2(
                Fit.HasFlag(Fit.Width) ? RenderedSize.X : Rect.Width,
                Fit.HasFlag(Fit.Height) ? RenderedSize.Y : Rect.Height);
        }
    }

    internal override void Draw(Brush brush)
    {
        if (OutlineWidth > 0)
        {
            DrawLetters(brush, OutlineWidth);
        }

        DrawLetters(brush, 0);
    }

    private void DrawLetters(Brush brush, float outline)
    {
        var text = LaidOut();
        var area = Rect.Area;
        var top = area.Max.Y - (area.Height - text.Size.Y) * (1 - Alignment.Y);
        foreach (var line in text.Lines)
        {
            var origin = new Vector2(area.Min.X + (area.Width - line.Width) * Alignment.X, top);
            for (var i = line.Start; i < Math.Min(line.End, VisibleCharacters); i++)
            {
                DrawLetter(brush, text.Letters[i], origin, i, outline);
            }
        }
    }

    private void DrawLetter(Brush brush, in Letter letter, Vector2 origin, int index, float outline)
    {
        var pen = origin + letter.Position;
        if (letter.Waving)
        {
            pen.Y += MathF.Sin(Clock.UnscaledTime * 6 - index * 0.7f) * letter.Size * 0.09f;
        }

        var color = outline > 0 ? OutlineColor : letter.Color ?? Color with { A = 1 };
        color = color with { A = color.A * Color.A };
        var middle = pen + new Vector2(letter.Advance / 2, letter.Size * TextLayout.Midline);
        if (letter.Glyph != null)
        {
            brush.Glyph(letter.Glyph, pen, letter.Size, outline, color);
        }
        else if (letter.Sprite != null && outline == 0)
        {
            brush.Sprite(letter.Sprite, Engine.Rect.Around(middle, new Vector2(letter.Advance)), Color.White with { A = Color.A });
        }

        if (letter.Struck && outline == 0)
        {
            brush.Panel(Engine.Rect.Around(middle, new Vector2(letter.Advance, letter.Size * 0.07f)), 0, color);
        }
    }

    private TextLayout LaidOut()
    {
        var settings = new Settings(Text ?? "", FontSize, Font ?? Font.Current, Bold, Wraps, LineHeight, MinFontSize, Sprites, Room);
        if (layout != null && settings == laidOutFor)
        {
            return layout;
        }

        laidOutFor = settings;
        layout ??= new TextLayout();
        layout.Read(settings.Text, settings.Font, FontSize, Bold, Sprites);
        layout.Wrap(float.MaxValue, LineHeight);
        unwrappedWidth = layout.Size.X;

        var size = FontSize;
        var squeeze = settings.Room.X / unwrappedWidth;
        if (MinFontSize > 0 && squeeze is >= RatherThanWrap and < 1)
        {
            layout.Read(settings.Text, settings.Font, size = MathF.Max(MinFontSize, size * squeeze), Bold, Sprites);
        }

        var width = Wraps ? settings.Room.X : float.MaxValue;
        layout.Wrap(width, LineHeight);
        while (MinFontSize > 0 && size > MinFontSize && (layout.CutAWord || Exceeds(layout, settings.Room)))
        {
            layout.Read(settings.Text, settings.Font, size = MathF.Max(MinFontSize, size * ShrinkStep), Bold, Sprites);
            layout.Wrap(width, LineHeight);
        }

        return layout;
    }

    private static bool Exceeds(TextLayout text, Vector2 room) => text.Size.X > room.X + 0.5f || text.Size.Y > room.Y + 0.5f;

    private readonly record struct Settings(
        string Text, float Size, Font Font, bool Bold, bool Wraps, float LineHeight, float MinSize, SpriteSet? Sprites, Vector2 Room);
}
