namespace Fernhallow.Game;

/// <summary>The publisher layer's singleton: found among the active components or made on demand, and kept across scenes.</summary>
public abstract class SingletonMonoBase<T> : Component where T : SingletonMonoBase<T>, new()
{
    public static T Instance
    {
        get
        {
            if (field.IsGone())
            {
                field = Scene.Find<T>() ?? Scene.Create(typeof(T).FullName!).Add<T>();
                Scene.Persist(field.Object);
            }
            return field;
        }
    }

    protected override void OnCreate() => Scene.Persist(Object);
}
