using System.Security.Cryptography;
using System.Text;

namespace SportsGame.Services;

// The short way to each service. The setters are for tests that need one to fail or to be slow.
public sealed partial class AppServices
{
    bool isOnline;
    IPlatform platform;
    IAnalytics analytics;
    IRemoteConfig config;
    IPointsBoard board;
    IDownloads downloads;
    IAdverts adverts;
    ILeaderboards leaderboards;
    IReminders reminders;
    ILinks links;
    ISharing sharing;
    IPhotos photos;
    ISocialNetwork social;

    /// <summary>Whether the network is reachable.</summary>
    public static bool IsOnline { get => Current.isOnline; set => Current.isOnline = value; }

    /// <summary>The dependency check and the crash reports.</summary>
    public static IPlatform Platform { get => Current.platform; set => Current.platform = value; }

    /// <summary>The analytics events.</summary>
    public static IAnalytics Analytics { get => Current.analytics; set => Current.analytics = value; }

    /// <summary>The remote configuration.</summary>
    public static IRemoteConfig Config { get => Current.config; set => Current.config = value; }

    /// <summary>The election's points board.</summary>
    public static IPointsBoard Board { get => Current.board; set => Current.board = value; }

    /// <summary>Pictures from the web.</summary>
    public static IDownloads Downloads { get => Current.downloads; set => Current.downloads = value; }

    /// <summary>Interstitials and the rewarded video.</summary>
    public static IAdverts Adverts { get => Current.adverts; set => Current.adverts = value; }

    /// <summary>The games service.</summary>
    public static ILeaderboards Leaderboards { get => Current.leaderboards; set => Current.leaderboards = value; }

    /// <summary>The local notification.</summary>
    public static IReminders Reminders { get => Current.reminders; set => Current.reminders = value; }

    /// <summary>The store page, feedback mail and other links.</summary>
    public static ILinks Links { get => Current.links; set => Current.links = value; }

    /// <summary>Sharing pictures and texts.</summary>
    public static ISharing Sharing { get => Current.sharing; set => Current.sharing = value; }

    /// <summary>Picking a photo.</summary>
    public static IPhotos Photos { get => Current.photos; set => Current.photos = value; }

    /// <summary>The social network's client.</summary>
    public static ISocialNetwork Social { get => Current.social; set => Current.social = value; }

    /// <summary>The full path of the folder whose files outlive the run.</summary>
    public static string DataPath => Current.folder.Root;

    /// <summary>The full path of the folder for files that may be thrown away, such as the last screenshot.</summary>
    public static string CacheFolder => Subfolder("cache");

    /// <summary>The full path of a folder inside the data folder, created where the disk allows it, and never a link.</summary>
    public static string Subfolder(string name) => Current.folder.Subfolder(name);

    /// <summary>Tells this installation from others without saying anything about the machine.</summary>
    public static string DeviceId =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + DataPath)), 0, 16);

    /// <summary>Shows the player a line for a few seconds, over whatever is on screen.</summary>
    public static void Toast(string line)
    {
        Current.Journal.Toasts.Add(line);
        // Long enough to be read.
        Kit.Toast.Show(line, seconds: 2 + line.Length / 25f);
    }
}
