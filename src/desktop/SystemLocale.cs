using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvalle.Desktop;

/// <summary>The user's language, as the desktop reports it.</summary>
internal static unsafe class SystemLocale
{
    /// <summary>The user's first language, as a two-letter code; English when the desktop names none.</summary>
    public static string Language()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        string? language = count > 0 ? Marshal.PtrToStringUTF8((nint)locales[0]->language) : null;
        SDL_free(locales);
        return language ?? "en";
    }
}
