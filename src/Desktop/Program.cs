/*
 * Hands the scene catalog to Run.Begin and does nothing more.
 */
namespace Fernhallow.Desktop;

internal static class Program
{
    private static void Main() => Run.Begin(SceneCatalog.All);
}
