using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The C library of Linux keeps what painting and compiling shaders have freed, unless it is told otherwise.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdSetting = -1;
    private const int MappingThresholdSetting = -3;
    private const int LargeBlock = 1 << 20;
    private const int KeptForFrames = 32 << 20;

    /// <summary>Has every large block, such as a picture's, go back to the system as soon as it is freed.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (Find("mallopt") is not { } address)
            return;
        var set = (delegate* unmanaged<int, int, int>)address;
        set(MappingThresholdSetting, LargeBlock);
        // Without this the heap would now shrink and grow again in every frame of the software renderer, at twice the time.
        set(TrimThresholdSetting, KeptForFrames);
    }

    /// <summary>Gives back what is free now.</summary>
    public static void Trim()
    {
        if (Find("malloc_trim") is { } trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    private static nint? Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out nint address)
            ? address
            : null;
}
