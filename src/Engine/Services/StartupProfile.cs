using System.Runtime;

namespace Fernhallow.Engine;

/// <summary>
/// Keeps a list of the methods that opening the game compiles, so that from the second launch on the runtime compiles them
/// on spare cores ahead of need. A folder that cannot be written only costs the speed-up.
/// </summary>
public static class StartupProfile
{
    public static void Begin(string folder)
    {
        try
        {
            ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(folder).FullName);
            ProfileOptimization.StartProfile("startup.jit");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The startup profile cannot be kept in {folder}: {error.Message}");
        }
    }
}
