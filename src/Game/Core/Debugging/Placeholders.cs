namespace Fernhallow.Game;

/// <summary>Where a phone's frame rate would be chosen. It has no behaviour.</summary>
public class AndroidFPSSetter : Component;

/// <summary>A static method to bind things to while trying them out.</summary>
public class TestMethod
{
    public static void TriggerEvent() { }
}
