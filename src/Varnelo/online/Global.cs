using Varnelo.Content;
using Varnelo.Navigation;
using Varnelo.Online.Reminders;
using Varnelo.Platform;
using Varnelo.Play;

namespace Varnelo.Online;

/// <summary>The persistent service object: one instance for the whole run, later copies remove themselves.</summary>
public partial class Global : Behaviour, IStarStatistic, IAchievements, ISharedPopups, IAchievementList, IPlayerCard, IReminderPlanner
{
    public const int FrameRate = 60;

    /// <summary>The registered service object of the running game.</summary>
    public static Global? instance => Engine.CurrentService<Global>();

    /// <summary>The settings popup: a dim "BG" and a scaled "Inbox".</summary>
    public Node? mUISetting_obj;
    /// <summary>The key-reward popup, scaled and faded as a whole.</summary>
    public Node? mUIGetKeyObj;
    public string mPlayId = "";
    public string mPlayerName = "";
    /// <summary>The avatar name; its picture is the sprite at "Head/" + name.</summary>
    public string mPlayerHeadImg = "";
    /// <summary>The quit question, scaled and faded as a whole; its child "Text" holds the question.</summary>
    public Node? mUIAppEndobj;
    public readonly string[] mstrArrHead = ["Boy 1", "Boy 2", "Boy 3", "Boy 4", "Girl 2", "Girl 3", "Girl 4", "Girl 1"];
    /// <summary>Which quit question is open: false leaving the game, true leaving the store account too.</summary>
    public bool mbIsQuenlo;

    bool IAchievementList.mbIsAchievementPop => mbIsAchievementPop;
    string IPlayerCard.mPlayerName => mPlayerName;
    string IPlayerCard.mPlayerHeadImg => mPlayerHeadImg;

    protected internal override void Awake()
    {
        if (!World.Services.Claim(this))
        {
            // The game scene was loaded again: its fresh popups replace the ones that went with the old scene.
            World.Services.Get<Global>().AdoptPopups(this);
            Node.Destroy();
            return;
        }
        Node.DontDestroyOnLoad = true;
        Application.TargetFrameRate = FrameRate;
        Login();
    }

    /// <summary>First frame: sign in to the game services and re-plan the reminders from this launch.</summary>
    protected internal override void Start()
    {
        ConneterGoogle();
        Notifications.Scheduler.CancelAll();
        if (Entity.IsPushAlert == 0) ScheduleCustom();
    }

    protected internal override void OnDestroy()
    {
        Node.Engine?.Services.Remove(this);
    }

    void AdoptPopups(Global copy)
    {
        if (copy.mUISetting_obj != null) mUISetting_obj = copy.mUISetting_obj;
        if (copy.mUIGetKeyObj != null) mUIGetKeyObj = copy.mUIGetKeyObj;
        if (copy.mUIAppEndobj != null) mUIAppEndobj = copy.mUIAppEndobj;
        if (copy.mUIAchievementObj != null) mUIAchievementObj = copy.mUIAchievementObj;
    }
}
