using System.Reflection;
using System.Runtime.CompilerServices;

namespace Halvorine.Engine;

/// <summary>
/// Readies the game's code before it is first called, on a thread beside the game's. Even compiled ahead, a method's
/// first call loads the types that it names and binds its machine code, and the first opening of a screen would pay
/// for hundreds of them on the game's thread. Readying runs no static constructor, so nothing is set up sooner than it
/// would be.
/// </summary>
public static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>Code that the runtime itself supplies, which cannot be readied.</summary>
    const MethodImplAttributes NotCompiled = MethodImplAttributes.Runtime | MethodImplAttributes.InternalCall;

    static readonly Lock Starting = new();
    static Task? running;

    /// <summary>Starts once in a process; later calls answer the same work.</summary>
    public static Task Start(params Assembly[] assemblies)
    {
        lock (Starting)
            return running ??= Background.ForEach(assemblies.Distinct().SelectMany(TypesOf).ToList(), 1, Compile);
    }

    /// <summary>Readies every method of the type that can be compiled without knowing its type arguments.</summary>
    public static void Compile(Type type)
    {
        if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate)))
            return;
        foreach (var method in type.GetMethods(Declared))
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters && CanCompile(method))
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        foreach (var constructor in type.GetConstructors(Declared & ~BindingFlags.Static))
        {
            if (CanCompile(constructor))
                RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
        }
    }

    static bool CanCompile(MethodBase method) =>
        (method.MethodImplementationFlags & NotCompiled) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;

    static Type[] TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return [.. partly.Types.OfType<Type>()];
        }
    }
}
