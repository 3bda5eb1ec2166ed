namespace Fernhallow.Game;

/// <summary>Something with a carry shape.</summary>
public interface ITaggable
{
    ShapeTag shapeTag { get; set; }
}
