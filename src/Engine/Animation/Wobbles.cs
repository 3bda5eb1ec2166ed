namespace Fernhallow.Engine;

/// <summary>
/// Tweens that swing an object about its local pose, ever more weakly, and leave it as it was.
/// The vibrato is the number of swings in a second.
/// </summary>
public static class Wobbles
{
    extension(SceneObject target)
    {
        /// <summary>Springs out by <paramref name="punch"/>; elasticity (0..1) says how far it swings to the other side.</summary>
        public Tween PunchPosition(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble(target, duration, vibrato, Punch(punch, elasticity), Shifting);

        public Tween PunchScale(Vector3 punch, float duration, int vibrato = 10, float elasticity = 1) =>
            Wobble(target, duration, vibrato, Punch(punch, elasticity), Swelling);

        /// <summary>Rattles; each swing strays from the way straight back by up to <paramref name="randomness"/> degrees.</summary>
        public Tween ShakePosition(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            Wobble(target, duration, vibrato, Shake(strength, randomness), Shifting);

        /// <summary>Rattles by up to <paramref name="strength"/> degrees.</summary>
        public Tween ShakeRotation(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            Wobble(target, duration, vibrato, Shake(strength, randomness), Tilting);

        public Tween ShakeScale(float duration, float strength, int vibrato = 10, float randomness = 90) =>
            Wobble(target, duration, vibrato, Shake(strength, randomness), Swelling);
    }

    private static Tween Wobble(
        SceneObject target, float duration, int vibrato, Func<int, Vector3> swing, Func<SceneObject, Action<Vector3>> offsetter) =>
        new Tween(target, duration, () =>
        {
            var offset = offsetter(target);
            var legs = Math.Max(2, (int)(vibrato * duration));
            var stops = new Vector3[legs + 1];
            for (var i = 0; i < legs - 1; i++)
            {
                stops[i + 1] = swing(i) * (1 - (float)i / legs);
            }

            return t =>
            {
                var along = Maths.Clamp01(t) * legs;
                var leg = Math.Min((int)along, legs - 1);
                offset(Vector3.Lerp(stops[leg], stops[leg + 1], Ease.InOutSine.Evaluate(along - leg)));
            };
        }).Eased(Ease.Linear);

    private static Func<int, Vector3> Punch(Vector3 punch, float elasticity) =>
        swing => swing % 2 == 0 ? punch : -punch * Maths.Clamp01(elasticity);

    private static Func<int, Vector3> Shake(float strength, float randomness)
    {
        var direction = Dice.Rotation * Vector3.UnitX;
        return _ =>
        {
            var stray = Quaternion.Euler(0, Dice.Range(-randomness, randomness), Dice.Range(-randomness, randomness));
            direction = -(stray * direction);
            return direction * strength;
        };
    }

    private static Action<Vector3> Shifting(SceneObject target)
    {
        var rest = target.LocalPosition;
        return offset => target.LocalPosition = rest + offset;
    }

    private static Action<Vector3> Tilting(SceneObject target)
    {
        var rest = target.LocalRotation;
        return offset => target.LocalRotation = rest * Quaternion.Euler(offset);
    }

    private static Action<Vector3> Swelling(SceneObject target)
    {
        var rest = target.LocalScale;
        return offset => target.LocalScale = rest + offset;
    }
}
