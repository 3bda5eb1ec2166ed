namespace Fernhallow.Game;

/// <summary>The picture and colours of a catch display.</summary>
public class FishCatchingUI : Component
{
    public Image? img;
    public Color nomalColor = new(0, 1, 0), warningColor = new(1, 0, 0);
}
