namespace Fernhallow.Game;

/// <summary>Something that the area machines and the selling slot take.</summary>
public class Sellable : Component
{
    public int price = 4;

    public void OnSelled() => IsDestoryComp.Consume(Object);
}
