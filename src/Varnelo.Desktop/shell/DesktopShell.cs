using Varnelo.Online.Reminders;
using Varnelo.Platform;
using Varnelo.Toolkit;

namespace Varnelo.Desktop.Shell;

/// <summary>Puts the desktop's notifications and, on Windows, its file icons behind the game's interfaces.</summary>
static class DesktopShell
{
    public static void Install(Engine world)
    {
        world.Services.Add<IDesktopNotifier>(new DesktopNotifier());
        if (OperatingSystem.IsWindows()) world.Services.Add<IFileIcons>(new ShellIcon());
    }
}
