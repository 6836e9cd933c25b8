/*
 * Opens addresses through SDL, only logging a failure; bundled paths are made absolute first, as
 * Uri requires.
 */
using SDL;

namespace Turretry.Desktop;

public sealed class SystemBrowser(string contentFolder) : IBrowser
{
    public void Open(Uri address)
    {
        if (!SDL3.SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"The browser did not open: {SDL3.SDL_GetError()}");
    }

    public void OpenBundled(string contentPath) => Open(new Uri(Path.GetFullPath(Path.Combine(contentFolder, contentPath))));
}
