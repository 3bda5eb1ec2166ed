namespace Fernhallow.Game;

/// <summary>One entry of a weighted draw.</summary>
public struct RandomWeightInfo<T>(T value, float weight)
{
    public T value = value;
    public float weight = weight;
}
