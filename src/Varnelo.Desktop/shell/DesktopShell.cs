using Varnelo.Online.Reminders;
using Varnelo.Toolkit;

namespace Varnelo.Desktop.Shell;

/// <summary>Puts the desktop's notifications and, on Windows, its file icons behind the game's interfaces.</summary>
static class DesktopShell
{
    public static void Install()
    {
        Notifications.Desktop = new DesktopNotifier();
        if (OperatingSystem.IsWindows()) FileTool.FileIcons = new ShellIcon();
    }
}
