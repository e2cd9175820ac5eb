/*
 * Sends Unix signals to a process by its id through libc's kill, and can hold a process still
 * while an action runs.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Corvalle.Desktop.Tests;

internal static class Signals
{
    private const int SigHup = 1;
    private const int SigInt = 2;
    private const int SigTerm = 15;
    /// <summary>
    /// Stop and continue carry Linux's numbers here; macOS, for one, numbers them differently.
    /// </summary>
    private const int SigCont = 18;
    private const int SigStop = 19;

    public static void Terminate(this Process process) => Send(process.Id, SigTerm);

    public static void Interrupt(this Process process) => Send(process.Id, SigInt);

    public static void HangUp(this Process process) => Send(process.Id, SigHup);

    /// <summary>Does something while the process stands still, so that it all falls within one of its frames.</summary>
    public static void WhileStopped(this Process process, Action action)
    {
        Send(process.Id, SigStop);
        // The action must not wait for an answer from the stopped process, which can't give one
        // before SigCont.
        action();
        Send(process.Id, SigCont);
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Send(int process, int signal);
}
