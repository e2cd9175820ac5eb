using System.Runtime.InteropServices;

namespace Corvalle.Desktop.Tests;

/// <summary>
/// What a window manager sends when the player clicks a window's close button or presses Alt+F4: the window's own
/// delete message. The virtual display runs no window manager, so the test sends it itself.
/// </summary>
internal static class CloseRequest
{
    private const int ClientMessage = 33;
    private const int LongFormat = 32;

    public static void AskToClose(this VirtualDisplay display, string window)
    {
        IntPtr connection = XOpenDisplay(display.Name);
        Assert.NotEqual(IntPtr.Zero, connection);
        try
        {
            var message = new XClientMessageEvent
            {
                Type = ClientMessage,
                Window = (IntPtr)long.Parse(window),
                MessageType = XInternAtom(connection, "WM_PROTOCOLS", onlyIfExists: false),
                Format = LongFormat,
                Data0 = XInternAtom(connection, "WM_DELETE_WINDOW", onlyIfExists: false),
            };
            Assert.NotEqual(0, XSendEvent(connection, message.Window, propagate: false, eventMask: IntPtr.Zero, ref message));
            XFlush(connection);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern IntPtr XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern IntPtr XInternAtom(IntPtr display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(IntPtr display, IntPtr window, bool propagate, IntPtr eventMask, ref XClientMessageEvent message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(IntPtr display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(IntPtr display);

    /// <summary>Laid out as the library's event union, which is 24 longs whatever the kind of event.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * sizeof(long))]
    private struct XClientMessageEvent
    {
        public int Type;
        public IntPtr Serial;
        public int SendEvent;
        public IntPtr Display;
        public IntPtr Window;
        public IntPtr MessageType;
        public int Format;
        public IntPtr Data0, Data1, Data2, Data3, Data4;
    }
}
