using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Boltwright.Desktop;

/// <summary>
/// X11 reports each click twice, from the mouse and from the pointer that it moves. A click-to-focus window manager holds the
/// second report back, and SDL then takes one very quick click, such as a touchpad's tap, for two. This drops the echo.
/// </summary>
internal sealed unsafe class X11ClickFilter : IDisposable
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int LastMouseButton = 3;

    private readonly nuint* lastHeard = (nuint*)NativeMemory.AllocZeroed((nuint)sizeof(nuint));

    public X11ClickFilter() => SDL_SetX11EventHook(&Keeps, (nint)lastHeard);

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        NativeMemory.Free(lastHeard);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Keeps(nint lastHeard, nint xEvent)
    {
        var envelope = (Envelope*)xEvent;
        if (envelope->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease }
            || envelope->Content is null || envelope->Content->Button > LastMouseButton)
        {
            return true;
        }

        var click = envelope->Content;
        if (click->Device != click->Source)
            return click->Time > *(nuint*)lastHeard;

        // SDL listens to the mouse itself only while the window has both the pointer and the focus.
        *(nuint*)lastHeard = SDL_GetMouseFocus() is null || SDL_GetKeyboardFocus() is null ? 0 : click->Time;
        return true;
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Header(int Type, nuint Serial, int IsSent, nint Display, int Extension, int Kind);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Click(Header Header, nuint Time, int Device, int Source, int Button);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Envelope(Header Header, uint Cookie, nint Address)
    {
        public Click* Content => (Click*)Address;
    }
}
