/*
 * Writes console lines stamped with the time and with the class and method that logged them. Each
 * log operation tests its own channel flag, and only when it is on walks the stack for the
 * caller's name; write takes a null name as "off" and prints nothing. The name depends on the
 * exact call depth, so getClassAndMethodNames must be called straight from the log operation.
 * dbegin and dend share a counter that numbers nested sections and reveals an end without a begin.
 */
using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvalle.Game;

/// <summary>Tagged console lines for development builds. Every channel is off in the released game.</summary>
public class KitDebugInfo : Component
{
    /// <summary>The stack frame that names a line, counted from <see cref="getClassAndMethodNames"/>: the log operation's caller.</summary>
    public const int nStackTraceNameIndex = 2;

    private const string sUnknown = "(unknown)";

    public static bool bConsoleError;
    public static bool bConsoleWarning;
    public static bool bConsoleMessage;
    public static bool bConsoleMessage_Ads;
    public static bool bConsoleMessage_IAP;
    public static bool bConsoleMessage_GPG;
    public static bool bConsoleMessage_Cloud;
    public static bool bConsoleMessage_Special;

    /// <summary>
    /// The number of sections now open. It moves only while bConsoleMessage is on, so switching
    /// that flag between a begin and its end upsets the balance.
    /// </summary>
    public static int nBeginEndPairs;

    // The log operations are never inlined, or the stack frame that names the line would be another.
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void d(string msg_) => write(bConsoleMessage ? getClassAndMethodNames() : null, "] ", msg_);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void d_ads(string msg_) => write(bConsoleMessage_Ads ? getClassAndMethodNames() : null, "][ads] ", msg_);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void d_iap(string msg_) => write(bConsoleMessage_IAP ? getClassAndMethodNames() : null, "][iap] ", msg_);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void d_gpg(string msg_) => write(bConsoleMessage_GPG ? getClassAndMethodNames() : null, "][gpg] ", msg_);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void d_cloud(string msg_) => write(bConsoleMessage_Cloud ? getClassAndMethodNames() : null, "] ", msg_);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void d_special(string msg_) => write(bConsoleMessage_Special ? getClassAndMethodNames() : null, "][special] ", msg_);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void e(string msg_) => write(bConsoleError ? getClassAndMethodNames() : null, "][error] ", msg_, error_: true);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void dbegin(string msg_)
    {
        // Prints the depth before raising it, and dend lowers it before printing, so both lines of
        // a pair share a number: BEGIN 0, BEGIN 1, END 1, END 0.
        if (bConsoleMessage)
            write(getClassAndMethodNames(), $"][BEGIN {nBeginEndPairs++}] ", msg_);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static void dend(string msg_, bool error_ = false)
    {
        if (!bConsoleMessage)
            return;

        string caller = getClassAndMethodNames();
        // The count can fall below zero here, and the invariant culture keeps its minus sign the
        // same on every system.
        write(caller, FormattableString.Invariant($"][END {--nBeginEndPairs}] "), msg_, error_);
        // Reported through Log.Error even when bConsoleError is off. The counter is not put back
        // to 0, so it stays unbalanced afterwards.
        if (nBeginEndPairs < 0)
            write(caller, "] ", "BEGIN-END MISSMATCH", error_: true);
    }

    public static string getTimeStamp() => KitUtil.getTimeFormattedMinSecDec(Engine.Clock.RealTime, true);

    [MethodImpl(MethodImplOptions.NoInlining)]
    public static string getClassAndMethodNames()
    {
        // Frame 0 is this method, 1 the log operation and 2 its caller. A helper placed between
        // them would shift the result, and a direct call from elsewhere names the caller's caller.
        MethodBase? method = new StackFrame(nStackTraceNameIndex).GetMethod();
        return $"{method?.DeclaringType?.Name ?? sUnknown}.{method?.Name ?? sUnknown}";
    }

    /// <param name="caller_">Null when the channel is off.</param>
    private static void write(string? caller_, string tag_, string msg_, bool error_ = false)
    {
        if (caller_ is null)
            return;

        // The tag brings the bracket that closes the name: caller "Car.start" with tag "][ads] "
        // gives "[time][Car.start][ads] message".
        string line = $"[{getTimeStamp()}][{caller_}{tag_}{msg_}";
        if (error_)
            Log.Error(line);
        else
            Log.Message(line);
    }
}
