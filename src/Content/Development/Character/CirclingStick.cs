using Fernhallow.Game.Vemm.Utils;

namespace Fernhallow.Content;

/// <summary>Plays the player of its object's name by moving their stick round and round, also while they ride.</summary>
public sealed class CirclingStick : Component
{
    public float DegreesPerSecond = 90;

    protected override void OnStart()
    {
        var input = QMWPlayerActionManager.Instance.AddGuest(Object.Name);
        var degrees = 0f;
        FuncUpdater.Create(() =>
        {
            degrees += DegreesPerSecond * Clock.DeltaTime;

            // A character knows eight directions, and takes any slant at all for a diagonal.
            var (sin, cos) = MathF.SinCos(MathF.Round(degrees / 45) * MathF.PI / 4);
            input.Move = new Vector2(sin, cos);
        });
    }
}
