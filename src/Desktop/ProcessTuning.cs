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
        if (OperatingSystem.IsLinux()) MapLargeBlocks();
        foreach (var assembly in (Assembly[])[typeof(Runtime).Assembly, typeof(GameScene).Assembly])
        {
            new Thread(() => Compile(assembly)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Compile" }.Start();
        }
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
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(MapThreshold, 256 << 10);
        setOption(TrimThreshold, 4 << 20);
        setOption(MostHeaps, 2);
    }
}
