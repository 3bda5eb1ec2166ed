namespace Fernhallow.Tests.Playthroughs;

/// <summary>What a <see cref="Playtester"/> sees of their own body, and how they ride.</summary>
public static class CharacterSteps
{
    extension(Playtester player)
    {
        public QMWWalkMgr Gait => player.Body.GetInChildren<QMWWalkMgr>(includeInactive: true)!;

        /// <summary>The physics skeleton, which is what is drawn.</summary>
        public SceneObject Skeleton => player.Body.Require<KiboPlayer>().pbSkeleton!;

        /// <summary>How far the visible bone that is furthest from its animated namesake has strayed.</summary>
        public float Slack => player.Skeleton.Require<PBSkeleton>().Bones.Values.Max(bone =>
            player.Gait.skeleton.GetBone(bone.boneName) is { } animated
                ? Vector3.Distance(bone.Object.Position, animated.Object.Position)
                : 0);

        public bool IsDown => player.State == QMWPlayerState.RagDolling;

        /// <summary>Plays on for a while, and tells how far apart the least and the greatest reading were.</summary>
        public float Range(float seconds, Func<float> read)
        {
            List<float> readings = [];
            for (var end = Clock.Time + seconds; Clock.Time < end; player.Frames())
            {
                readings.Add(read());
            }

            return readings.Max() - readings.Min();
        }

        /// <summary>Whether the follow camera has a point near the middle of the screen.</summary>
        public bool CameraIsOn(Vector3 point) =>
            Vector2.Distance(Camera.Main!.WorldToScreen(point).AsVector2(), Screen.Size / 2) < Screen.Height / 5f;

        public PBVehicle Board(string name)
        {
            var vehicle = player.Nearest(name);
            player.Use(vehicle, "上车");
            player.Until(() => player.State == QMWPlayerState.Riding, 1);
            player.Seconds(0.3f);
            return vehicle.Require<PBVehicle>();
        }

        /// <summary>Holds a direction while riding, and lets go without waiting to stand.</summary>
        public void Ride(Vector3 direction, float seconds)
        {
            player.Steer(direction);
            player.Seconds(seconds);
            player.Steer(Vector3.Zero);
        }

        public void Dismount()
        {
            player.Use("下车");
            player.Until(() => player.State == QMWPlayerState.Idle, 1);
        }
    }
}
