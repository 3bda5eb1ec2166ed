namespace Fernhallow.Tests;

/// <summary>Flat ground to lay things on, for the economy's tests.</summary>
public abstract class EconomyStage : Sandbox
{
    protected EconomyStage() =>
        Scene.Create("Ground").With(new BoxCollider { Size = new(60, 2, 60), Center = Vector3.Down }).Layer = Layers.Ground;

    protected static SceneObject Put(SceneObject template, float x = 0, float y = 0, float z = 0) =>
        template.Spawn(new(x, y, z), Quaternion.Identity);

    /// <summary>Brings to life whatever the description adds to an empty holder.</summary>
    protected static T Stage<T>(Func<SceneObject, T> describe)
    {
        var holder = new SceneObject("Stage");
        var result = describe(holder);
        Scene.Add(holder);
        return result;
    }

    protected static int Count(Template template) => Scene.Objects().Count(thing => thing.Source == template);
}
