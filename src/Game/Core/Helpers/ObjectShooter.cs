/*
 * Puts an object's body at a start point and gives it a velocity, at once or after a delay; an
 * object without a body is left alone.
 */
namespace Fernhallow.Game;

/// <summary>Launches a body from a point after a delay.</summary>
public static class ObjectShooter
{
    public static void ShootObject(SceneObject obj, Vector3 startPoint, Vector3 dir, float strength, float delay = 0)
    {
        if (obj.Get<Body>() is not { } body)
        {
            return;
        }

        // The cast truncates, so a delay of 0.0004 becomes 0 and launches within this call.
        var milliseconds = (int)(delay * 1000);
        if (milliseconds > 0)
        {
            Clock.After(milliseconds / 1000f, Launch, owner: body);
        }
        else
        {
            Launch();
        }

        void Launch()
        {
            // The rotation is read at launch, so turns made during the delay count.
            body.Teleport(startPoint, obj.Rotation);
            body.Velocity = dir.Normalized * strength;
        }
    }
}
