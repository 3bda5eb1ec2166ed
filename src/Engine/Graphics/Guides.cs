/*
 * Draws debug lines as thin tubes through whichever Guides was enabled last; the static calls do
 * nothing while there is none. Draw takes a tube from the spare stack, or builds one, and notes
 * the time at which it expires. Each update hides the expired tubes and puts them back on the
 * stack, so a line given zero seconds lasts until the next update.
 */
namespace Fernhallow.Engine;

/// <summary>Thin lines that show a developer what the code feels for or aims at. Without an enabled one, nothing is drawn.</summary>
public sealed class Guides : Component
{
    private const int RingSegments = 12;

    private static Guides? shown;
    private readonly List<(TubeView View, float Until)> drawn = [];
    private readonly Stack<TubeView> spare = [];

    public static bool AreShown => shown.IsAlive();

    // Last frame's lines go before anybody draws this frame's.
    protected internal override int StepOrder => -1000;

    /// <summary>A line for this frame, or for some seconds.</summary>
    public static void Line(Vector3 from, Vector3 to, Color color, float seconds = 0) => shown.IfAlive()?.Draw(from, to, color, seconds);

    public static void Ray(Vector3 from, Vector3 reach, Color color, float seconds = 0) => Line(from, from + reach, color, seconds);

    /// <summary>A ball of three rings, for this frame.</summary>
    public static void Ball(Vector3 centre, float radius, Color color)
    {
        // Twelve steps of 30 degrees, each adding one line to all three rings, make 36 lines a
        // ball. Testing AreShown first skips the trigonometry when nobody is looking.
        for (int i = 0; AreShown && i < RingSegments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / RingSegments);
            var (nextSin, nextCos) = MathF.SinCos((i + 1) * MathF.Tau / RingSegments);
            Line(centre + new Vector3(sin, cos, 0) * radius, centre + new Vector3(nextSin, nextCos, 0) * radius, color);
            Line(centre + new Vector3(sin, 0, cos) * radius, centre + new Vector3(nextSin, 0, nextCos) * radius, color);
            Line(centre + new Vector3(0, sin, cos) * radius, centre + new Vector3(0, nextSin, nextCos) * radius, color);
        }
    }

    public void Toggle() => Enabled = !Enabled;

    protected override void OnEnable() => shown = this;

    protected override void OnUpdate() => EraseUpTo(Clock.Time);

    protected override void OnDisable()
    {
        shown = null;
        EraseUpTo(float.MaxValue);
    }

    private void Draw(Vector3 from, Vector3 to, Color color, float seconds)
    {
        if (!spare.TryPop(out var view))
        {
            SceneObject[] ends = [Object.AddChild("From"), Object.AddChild("To")];
            // Each tube gets a material of its own, because Draw recolours it on every reuse.
            view = ends[0].Add(new TubeView { Points = ends, Radius = 0.02f, Material = new() { Glow = 1 } });
        }

        (view.Points[0].Position, view.Points[1].Position, view.Material.Color, view.Enabled) = (from, to, color, true);
        drawn.Add((view, Clock.Time + seconds));
    }

    private void EraseUpTo(float time)
    {
        // The query reads the list lazily, so entries are removed only after the loop, by the same
        // test.
        foreach (var (view, _) in drawn.Where(line => line.Until <= time))
        {
            view.Enabled = false;
            spare.Push(view);
        }

        drawn.RemoveAll(line => line.Until <= time);
    }
}
