using System.Reflection;

namespace Fernhallow.Game;

/// <summary>Tells named methods from the ones that the compiler made up.</summary>
public static class MethodInfoHelper
{
    public static bool IsAnonymousMethod(MethodInfo method) => method.Name.Contains('<') && method.Name.Contains('>');
}
