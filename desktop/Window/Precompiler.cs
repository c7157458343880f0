using System.Reflection;
using System.Runtime.CompilerServices;

namespace SportsGame.Desktop;

/// <summary>Compiles code before its first call, which is half of what building a scene costs. Nothing of it is run.</summary>
static class Precompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.ContainsGenericParameters || method.GetMethodBody() is null)
                    continue;

                // A virtual method is passed over until it has an entry point.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }
}
