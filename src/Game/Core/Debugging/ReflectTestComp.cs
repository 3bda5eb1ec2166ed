namespace Fernhallow.Game;

/// <summary>Three overloads for trying calls by name on. The key P raises the event "ReflectTestComp".</summary>
public class ReflectTestComp : Component
{
    public string inspectorText = "";

    /// <summary>Carried only.</summary>
    public int testInt;

    public void TestMethod() => Log.Info($"ReflectTestComp: {inspectorText}");

    public void TestMethod(SceneObject trans) => Log.Info($"ReflectTestComp(Transform): {trans}");

    public async Task TestMethod(string text)
    {
        Log.Info("Async ReflectTestComp(string)");
        await EasyEvent.WaitForEvent(text);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.P))
            EasyEvent.TriggerEvent("ReflectTestComp");
    }
}
