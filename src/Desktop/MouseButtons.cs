using System.Buffers.Binary;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Tollbridge.Desktop;

/// <summary>
/// Every press and release of a mouse button, in the order they came. Raylib keeps only each button's state at the end of a poll, so a
/// click whose press and release both fall between two polls, as a touchpad's tap does, leaves no trace there. The windowing layer
/// inside Raylib's library hands each one to a handler as it comes: ours goes in front of Raylib's, keeps it, and hands it on.
/// </summary>
static unsafe class MouseButtons
{
    static readonly Queue<(MouseButton Button, bool Down)> heard = new();
    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> raylibs;

    /// <summary>Whether each press and release is heard. If not, the buttons' state is all there is to poll.</summary>
    public static bool Heard { get; private set; }

    /// <summary>Call once the window is open. Where the library doesn't tell where its windowing layer takes the handler, it says why.</summary>
    public static void Listen()
    {
        if (Heard)
        {
            return;
        }

        if (FindSetter() is not { } setter)
        {
            Log.Warning("The mouse's buttons are read once a frame: a click shorter than a frame may be missed.");
            return;
        }

        var set = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, void>,
            delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)setter;
        nint window = (nint)Raylib.GetWindowHandle();
        raylibs = set(window, &OnButton);
        if (raylibs == null)
        {
            // Raylib always hands its own: with none, the layer refused ours, or is not the one that Raylib's state is kept by.
            set(window, null);
            Log.Warning("The windowing layer took no handler for the mouse's buttons: a click shorter than a frame may be missed.");
            return;
        }

        Heard = true;
    }

    /// <summary>The oldest press or release not yet taken.</summary>
    public static bool TryTake(out (MouseButton Button, bool Down) change) => heard.TryDequeue(out change);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int modifiers)
    {
        const int Released = 0, Pressed = 1;
        if (button is >= (int)MouseButton.Left and <= (int)MouseButton.Middle && action is Released or Pressed)
        {
            heard.Enqueue(((MouseButton)button, action == Pressed));
        }

        if (raylibs != null)
        {
            raylibs(window, button, action, modifiers);
        }
    }

    /// <summary>
    /// The address of the windowing layer's call that sets a window's handler of mouse buttons. Raylib's library for Linux keeps it out
    /// of its exports but names it in its table of symbols, which gives its place beside a call that the library does export.
    /// </summary>
    static nint? FindSetter()
    {
        const string Known = "PollInputEvents", Wanted = "glfwSetMouseButtonCallback";
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out nint library)
            || !NativeLibrary.TryGetExport(library, Known, out nint known) || FileOf(known) is not { } path)
        {
            return null;
        }

        try
        {
            var symbols = ElfFunctions(File.ReadAllBytes(path), Known, Wanted);
            return symbols.TryGetValue(Known, out ulong knownAt) && symbols.TryGetValue(Wanted, out ulong wantedAt)
                ? known - (nint)knownAt + (nint)wantedAt
                : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>The file of the loaded library that holds this address.</summary>
    static string? FileOf(nint address)
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint libc) || !NativeLibrary.TryGetExport(libc, "dladdr", out nint dladdr))
        {
            return null;
        }

        // The file's name, its place in memory, and the nearest symbol's name and place.
        var found = stackalloc nint[4];
        return ((delegate* unmanaged<nint, nint*, int>)dladdr)(address, found) != 0 ? Marshal.PtrToStringUTF8(found[0]) : null;
    }

    /// <summary>Where each of the named functions stands in a 64-bit little-endian ELF file, by its tables of symbols.</summary>
    static Dictionary<string, ulong> ElfFunctions(byte[] file, params string[] names)
    {
        const int SymbolTable = 2, DynamicSymbols = 11, Function = 2, SymbolSize = 24;
        Dictionary<string, ulong> found = [];
        byte[][] spelt = [.. names.Select(Encoding.ASCII.GetBytes)];
        if (file.Length < 64 || BinaryPrimitives.ReadUInt32BigEndian(file) != 0x7F454C46 || file[4] != 2 || file[5] != 1)
        {
            return found;
        }

        ReadOnlySpan<byte> bytes = file;
        int sections = (int)BinaryPrimitives.ReadUInt64LittleEndian(bytes[0x28..]);
        int sectionSize = BinaryPrimitives.ReadUInt16LittleEndian(bytes[0x3A..]);
        int sectionCount = BinaryPrimitives.ReadUInt16LittleEndian(bytes[0x3C..]);
        for (int i = 0; i < sectionCount; i++)
        {
            ReadOnlySpan<byte> section = bytes.Slice(sections + (i * sectionSize), sectionSize);
            uint type = BinaryPrimitives.ReadUInt32LittleEndian(section[4..]);
            if (type is not (SymbolTable or DynamicSymbols))
            {
                continue;
            }

            int start = (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x18..]);
            int length = (int)BinaryPrimitives.ReadUInt64LittleEndian(section[0x20..]);
            int linked = (int)BinaryPrimitives.ReadUInt32LittleEndian(section[0x28..]);
            int texts = (int)BinaryPrimitives.ReadUInt64LittleEndian(bytes[(sections + (linked * sectionSize) + 0x18)..]);
            for (int at = start; at + SymbolSize <= start + length; at += SymbolSize)
            {
                ReadOnlySpan<byte> symbol = bytes.Slice(at, SymbolSize);
                ulong place = BinaryPrimitives.ReadUInt64LittleEndian(symbol[8..]);
                if ((symbol[4] & 0xF) != Function || place == 0)
                {
                    continue;
                }

                ReadOnlySpan<byte> name = bytes[(texts + (int)BinaryPrimitives.ReadUInt32LittleEndian(symbol))..];
                name = name[..name.IndexOf((byte)0)];
                for (int n = 0; n < names.Length; n++)
                {
                    if (name.SequenceEqual(spelt[n]))
                    {
                        found[names[n]] = place;
                    }
                }
            }
        }

        return found;
    }
}
