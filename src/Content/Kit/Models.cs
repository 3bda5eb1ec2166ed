namespace Fernhallow.Content;

/// <summary>Gives objects their looks.</summary>
public static class Models
{
    /// <summary>Merges the shapes into one mesh on the object, together with whatever it looked like before.</summary>
    public static T Looks<T>(this T thing, params IEnumerable<Shape> shapes) where T : SceneObject
    {
        var mesh = Kit.Group(shapes).Mesh;
        if (thing.Get<MeshView>() is { Mesh: { } before } view)
        {
            view.Mesh = Mesh.Combine([(before, Matrix4x4.Identity), (mesh, Matrix4x4.Identity)]);
        }
        else
        {
            thing.Add(new MeshView { Mesh = mesh });
        }

        return thing;
    }
}
