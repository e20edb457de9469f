using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brackenvole.App;
using Brackenvole.Engine.Hosting;

namespace Brackenvole.Desktop;

/// <summary>What the process does for itself so that screens open at once and freed pictures give their memory back.</summary>
static class ProcessTuning
{
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Apply()
    {
        MapLargeBlocks();
        foreach (var assembly in (Assembly[])[typeof(Runtime).Assembly, typeof(GameScene).Assembly])
        {
            new Thread(() => Compile(assembly)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Compile" }.Start();
        }
    }

    /// <summary>Hands the gaps in the C library's heaps back to the system.</summary>
    public static unsafe void ReturnFreedMemory()
    {
        if (LinuxFunction("malloc_trim") is not 0 and var trim) ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    // Left until their first call, the methods of a screen or a battle would be compiled in the frame that opens it.
    static void Compile(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate))) continue;
            foreach (var method in (MethodBase[])[.. type.GetConstructors(Declared), .. type.GetMethods(Declared)])
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    // Once a large block has been freed, the C library serves such blocks from its heaps, which hardly ever
    // shrink. A fixed threshold ends that.
    static unsafe void MapLargeBlocks()
    {
        const int TrimThreshold = -1, MapThreshold = -3, MostHeaps = -8;
        var setOption = (delegate* unmanaged<int, int, int>)LinuxFunction("mallopt");
        if (setOption == null) return;
        setOption(MapThreshold, 256 << 10);
        setOption(TrimThreshold, 4 << 20);
        setOption(MostHeaps, 2);
    }

    /// <summary>0 on another system, or where the C library lacks it.</summary>
    static nint LinuxFunction(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out var address) ? address : 0;
}
