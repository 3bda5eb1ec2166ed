namespace Fernhallow.Game;

/// <summary>Lists what lies inside its shape, which in spite of the name is a box.</summary>
public class ObjectDetectAreaSphere : ObjectDetectArea
{
    public BoxCollider boxCollider => (BoxCollider)collider!;

    protected override void OnCreate()
    {
        collider = Require<BoxCollider>();
        collider.Enabled = false;
    }
}
