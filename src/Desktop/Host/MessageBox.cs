using System.Runtime.InteropServices;
using System.Text;
using SDL;
using static SDL.SDL3;

namespace TovikCafe.Desktop.Host;

/// <summary>The system's own message box, for what must be said when the game's window can't be there.</summary>
static unsafe class MessageBox
{
    /// <summary>
    /// Shows the text with its buttons, from right to left, and gives the index of the one pressed. Enter presses the first, Escape
    /// or closing the box the last. Null when there is no display to show it on.
    /// </summary>
    public static int? Ask(string title, string text, params string[] buttons)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return null;

        var strings = new List<nint>();
        try
        {
            if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
                return null;

            var data = stackalloc SDL_MessageBoxButtonData[buttons.Length];
            foreach (var (index, caption) in buttons.Index())
            {
                data[index] = new SDL_MessageBoxButtonData { buttonID = index, text = Utf8(caption, strings) };
                if (index == 0)
                    data[index].flags |= SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT;
                if (index == buttons.Length - 1)
                    data[index].flags |= SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT;
            }

            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
                title = Utf8(title, strings),
                message = Utf8(text, strings),
                numbuttons = buttons.Length,
                buttons = data,
            };
            int pressed;
            return SDL_ShowMessageBox(&box, &pressed) ? pressed is >= 0 ? pressed : buttons.Length - 1 : null;
        }
        finally
        {
            strings.ForEach(Marshal.FreeHGlobal);
            SDL_Quit();
        }
    }

    static byte* Utf8(string text, List<nint> strings)
    {
        var bytes = Encoding.UTF8.GetBytes(text + '\0');
        var copy = Marshal.AllocHGlobal(bytes.Length);
        Marshal.Copy(bytes, 0, copy, bytes.Length);
        strings.Add(copy);
        return (byte*)copy;
    }
}
