namespace Fernhallow.Engine;

/// <summary>Tweens that move, turn and scale an object. They ease out unless told otherwise; jumps keep an even pace.</summary>
public static class Moves
{
    extension(SceneObject target)
    {
        public Tween MoveTo(Vector3 position, float duration) =>
            Slide(target, () => target.Position, value => target.Position = value, position, duration);

        public Tween LocalMoveTo(Vector3 position, float duration) =>
            Slide(target, () => target.LocalPosition, value => target.LocalPosition = value, position, duration);

        /// <summary>Moves only the local height.</summary>
        public Tween LocalMoveYTo(float y, float duration) => Slide(
            target,
            () => target.LocalPosition,
            value => target.LocalPosition = target.LocalPosition with { Y = value.Y },
            new Vector3(0, y, 0),
            duration);

        public Tween ScaleTo(Vector3 scale, float duration) =>
            Slide(target, () => target.LocalScale, value => target.LocalScale = value, scale, duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween RotateTo(Quaternion rotation, float duration) =>
            Turn(target, () => target.Rotation, value => target.Rotation = value, rotation, duration);

        /// <summary>Turns the shortest way.</summary>
        public Tween LocalRotateTo(Quaternion rotation, float duration) =>
            Turn(target, () => target.LocalRotation, value => target.LocalRotation = value, rotation, duration);

        /// <summary>Counts the local Euler angles up or down to the given ones, through any number of whole turns.</summary>
        public Tween LocalSpinTo(Vector3 degrees, float duration) => Slide(
            target,
            () => target.LocalRotation.EulerAngles,
            value => target.LocalRotation = Quaternion.Euler(value),
            degrees,
            duration);

        /// <summary>Hops to a place in one arc that rises <paramref name="height"/> above the straight line.</summary>
        public Tween JumpTo(Vector3 position, float height, float duration) =>
            Jump(target, () => target.Position, value => target.Position = value, position, height, duration);

        public Tween LocalJumpTo(Vector3 position, float height, float duration) =>
            Jump(target, () => target.LocalPosition, value => target.LocalPosition = value, position, height, duration);
    }

    // A body's tweens are filed under the body, apart from those of its object.
    extension(Body body)
    {
        public Tween RotateTo(Quaternion rotation, float duration) =>
            Turn(body, () => body.Rotation, value => body.Object.Rotation = value, rotation, duration);

        public Tween JumpTo(Vector3 position, float height, float duration) =>
            Jump(body, () => body.Position, value => Carry(body, value), position, height, duration);
    }

    /// <summary>A carried body must not gather falling speed on the way, or it would shoot off when the tween ends.</summary>
    private static void Carry(Body body, Vector3 position)
    {
        body.Object.Position = position;
        if (!body.IsKinematic)
        {
            body.Velocity = Vector3.Zero;
        }
    }

    private static Tween Slide(object target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(target, duration, () =>
        {
            var from = get();
            return t => set(from * (1 - t) + to * t);
        });

    private static Tween Turn(object target, Func<Quaternion> get, Action<Quaternion> set, Quaternion to, float duration) =>
        new(target, duration, () =>
        {
            var from = get();
            return t => set(Quaternion.Normalize(Quaternion.Slerp(from, to, t)));
        });

    private static Tween Jump(object target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float height, float duration) =>
        new Tween(target, duration, () =>
        {
            var from = get();
            return t => set(from * (1 - t) + to * t + Vector3.UnitY * (4 * height * t * (1 - t)));
        }).Eased(Ease.Linear);
}
