using Varnelo.Content;
using Varnelo.Platform;

namespace Varnelo.Online;

/// <summary>The persistent service object: one instance for the whole run, later copies remove themselves.</summary>
public partial class Global : Behaviour
{
    public static Global? instance;

    protected internal override void Awake()
    {
        if (instance != null && instance != this && !instance.IsDestroyed)
        {
            Node.Destroy();
            return;
        }
        instance = this;
        Node.DontDestroyOnLoad = true;
    }

    protected internal override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Takes the player's new star total for the backend statistic; until the backend account is
    /// wired in, the total only reaches the diagnostic log.
    /// </summary>
    public void send_star_score(int total) => LogUtils.Log("send_star_score : " + total);
}
