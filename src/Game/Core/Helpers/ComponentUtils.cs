using System.Reflection;

namespace Fernhallow.Game;

/// <summary>Copies the settings of one component onto another of the same class.</summary>
public static class ComponentUtils
{
    public const BindingFlags NaiveCopyPropertyFlags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
    public const BindingFlags NaiveCopyFieldFlags = NaiveCopyPropertyFlags | BindingFlags.NonPublic;

    /// <summary>Mind the flags: they come in the opposite order to the other form's.</summary>
    public static void NaiveCopy<T>(T src, T dst, bool copyFileds = true, bool copyProperties = true) where T : Component =>
        NaiveCopy(src, dst, typeof(T), copyProperties, copyFileds);

    public static void NaiveCopy(Component src, Component dst, Type type, bool copyProperties = true, bool copyFileds = true)
    {
        if (src.GetType() != type || dst.GetType() != type)
        {
            throw new ArgumentException("Invalid arguments!");
        }

        for (var level = type; level is not null && level != typeof(Component); level = level.BaseType)
        {
            foreach (var property in copyProperties ? level.GetProperties(NaiveCopyPropertyFlags) : [])
            {
                if (property.SetMethod is { IsPublic: true })
                {
                    Attempt(() => property.SetValue(dst, property.GetValue(src)));
                }
            }

            foreach (var field in copyFileds ? level.GetFields(NaiveCopyFieldFlags) : [])
            {
                if (!field.IsInitOnly)
                {
                    Attempt(() => field.SetValue(dst, field.GetValue(src)));
                }
            }
        }
    }

    private static void Attempt(Action copy)
    {
        try
        {
            copy();
        }
        catch (Exception)
        {
            // A member that cannot be copied keeps its own value.
        }
    }
}
