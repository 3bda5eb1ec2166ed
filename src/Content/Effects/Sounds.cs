/*
 * Defines the sounds as shared, ready-made values, each a single tone, several layered tones or a
 * run of notes. They are created once when the class is first used, and Effects passes them to the
 * SoundSource of its templates. Wood here is a timbre, not the palette's colour.
 */
using static Fernhallow.Engine.Timbre;

namespace Fernhallow.Content;

/// <summary>Every sound of the island: short, soft and in one pentatonic key, so that any two go together.</summary>
public static class Sounds
{
    public static readonly Sound Pick = new(new Tone(Pure, 420, 760, 0.1f, 0.4f));
    public static readonly Sound Drop = new(new Tone(Pure, 330, 170, 0.13f, 0.4f));
    /// <summary>
    /// Notes given to Run keep to 0, 2, 4, 7 and 9, counted within twelve: 19 wraps to 7, 28 to 4,
    /// -3 to 9 and -8 to 4. A note outside these would leave the shared key.
    /// </summary>
    public static readonly Sound Place = new(Tone.Run(Wood, 0.05f, 0.13f, 0.35f, 7, 12));
    public static readonly Sound Step = new(new Tone(Breath, 420, 260, 0.06f, 0.12f));
    public static readonly Sound Whoosh = new(new Tone(Breath, 500, 1700, 0.25f, 0.3f));
    public static readonly Sound Creak = new(new Tone(Wood, 130, 210, 0.22f, 0.25f), new Tone(Breath, 600, 900, 0.2f, 0.1f));
    public static readonly Sound Pop = new(new Tone(Pure, 240, 980, 0.11f, 0.55f), new Tone(Breath, 700, 300, 0.2f, 0.2f));
    public static readonly Sound Boing = new(new Tone(Pure, 150, 420, 0.16f, 0.45f), new Tone(Pure, 420, 260, 0.25f, 0.3f, 0.1f));
    /// <summary>
    /// Land, Dig and Hit all play this one, so a change is heard in three effects.
    /// </summary>
    public static readonly Sound Thump = new(new Tone(Wood, 190, 80, 0.17f, 0.6f), new Tone(Breath, 900, 400, 0.07f, 0.25f));
    public static readonly Sound Chop = new(new Tone(Wood, 360, 250, 0.12f, 0.55f), new Tone(Breath, 2000, 1100, 0.05f, 0.25f));
    public static readonly Sound Clink = new(new Tone(Bell, 1500, 1440, 0.14f, 0.25f), new Tone(Wood, 240, 160, 0.08f, 0.35f));
    public static readonly Sound Poof = new(new Tone(Breath, 1100, 240, 0.38f, 0.45f), new Tone(Pure, 200, 90, 0.2f, 0.3f));
    public static readonly Sound Rustle =
        new(new Tone(Breath, 2400, 1700, 0.16f, 0.2f), new Tone(Breath, 2000, 2600, 0.2f, 0.15f, 0.09f));
    public static readonly Sound Grow = new(Tone.Run(Pure, 0.06f, 0.22f, 0.25f, 7, 12, 16));
    public static readonly Sound Drip =
        new(new Tone(Pure, 620, 1350, 0.07f, 0.25f), new Tone(Pure, 760, 1600, 0.06f, 0.16f, 0.08f));
    public static readonly Sound Splash = new(new Tone(Breath, 1900, 600, 0.4f, 0.35f), new Tone(Pure, 300, 700, 0.1f, 0.25f));
    public static readonly Sound Coin = new(Tone.Run(Bell, 0.07f, 0.35f, 0.24f, 19, 24));
    public static readonly Sound Hammering = new(Tone.Run(Wood, 0.1f, 0.14f, 0.45f, 0, 0, 7, 12));
    /// <summary>
    /// The spread puts the rush of breath and the falling run of knocks into one list, so they play
    /// as a single sound.
    /// </summary>
    public static readonly Sound Crumble =
        new([new Tone(Breath, 700, 180, 0.5f, 0.4f), .. Tone.Run(Wood, 0.07f, 0.13f, 0.35f, 2, -3, -5, -12)]);
    /// <summary>
    /// Each bubble is higher and later than the last: the first goes from 260 to 600 with no
    /// offset, the fourth from 470 to 1050 with an offset of 0.21.
    /// </summary>
    public static readonly Sound Bubbles =
        new([.. Enumerable.Range(0, 4).Select(i => new Tone(Pure, 260 + 70 * i, 600 + 150 * i, 0.08f, 0.25f, 0.07f * i))]);
    /// <summary>
    /// Three equal crunches, set apart only by the offsets 0, 0.12 and 0.24.
    /// </summary>
    public static readonly Sound Munch =
        new([.. Enumerable.Range(0, 3).Select(i => new Tone(Breath, 1300, 500, 0.08f, 0.35f, 0.12f * i))]);
    public static readonly Sound Twinkle = new(Tone.Run(Bell, 0.055f, 0.5f, 0.14f, 16, 19, 21, 26, 28));
    public static readonly Sound Fanfare = new(Tone.Run(Bell, 0.09f, 0.6f, 0.22f, 12, 16, 19, 24));
    public static readonly Sound Click = new(new Tone(Wood, 780, 700, 0.05f, 0.25f));
    /// <summary>
    /// Falls from -3 to -8, where Place rises from 7 to 12, so a refusal sounds unlike a success.
    /// </summary>
    public static readonly Sound Refuse = new(Tone.Run(Wood, 0.11f, 0.16f, 0.35f, -3, -8));
    public static readonly Sound Babble = new(new Tone(Pure, 520, 600, 0.05f, 0.12f));
}
