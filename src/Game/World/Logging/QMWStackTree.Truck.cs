namespace Fernhallow.Game;

public partial class QMWStackTree
{
    /// <summary>One piece of the trunk, and how far it has dropped.</summary>
    public class Truck(SceneObject piece, float dropDuration, Curve dropCurve)
    {
        public readonly SceneObject transform = piece;
        public readonly Collider collider = piece.Require<Collider>();
        public readonly float duration = dropDuration;
        public readonly Curve curve = dropCurve;
        public Vector3 prevPos, targetPos;

        /// <summary>Seconds since the drop began; negative while the piece waits.</summary>
        public float durationCount;

        public float process;

        public void StartDrop(Vector3 to, float wait)
        {
            collider.Enabled = false;
            (prevPos, targetPos, durationCount, process) = (transform.Position, to, -wait, 0);
        }

        public void Drop(bool isBottom)
        {
            durationCount += Clock.DeltaTime;
            process = duration > 0 ? Maths.Clamp01(durationCount / duration) : 1;
            transform.Position = Vector3.Lerp(prevPos, targetPos, process);
            if (process >= 1)
                FinishDrop(isBottom);
        }

        /// <summary>Only the bottom piece can be hit.</summary>
        public void FinishDrop(bool isBottom) => (collider.Enabled, transform.Position) = (isBottom, targetPos);
    }
}
