using System.Numerics;
using Varnelo.Content;
using Varnelo.Exercises;
using Varnelo.Navigation;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Tests.Navigation;

/// <summary>
/// The game scene over one store, driven by taps and the back key; <see cref="Restart"/> starts a
/// new run over the same store.
/// </summary>
public abstract class ScenarioWorld : IDisposable
{
    /// <summary>Long enough for any screen change (0.7 s) or popup to settle.</summary>
    protected const float Settle = 1.2f;

    protected readonly MemoryPreferenceStore Store = new();
    protected HeadlessHost Host;

    protected ScenarioWorld()
    {
        Host = ExerciseWorld.Start(Store, seed: 7, play: TestWorlds.SharedPlay);
        Host.Step(Settle);
    }

    protected void Restart()
    {
        Host.Dispose();
        Host = ExerciseWorld.Start(Store, seed: 7, play: TestWorlds.SharedPlay);
        Host.Step(Settle);
    }

    protected GameInformation Info => GameInformation.instance!;
    protected Node Room => Host.Find("Canvas/GameRoom");
    protected Main Lobby => Room.Find("Main")!.Get<Main>()!;
    protected ArtMuseum? Map => Room.Children.Select(c => c.Get<ArtMuseum>()).FirstOrDefault(m => m != null && !m.IsDestroyed);

    /// <summary>The screens of "GameRoom" that are active.</summary>
    protected IReadOnlyList<Node> ActiveScreens => Room.Children.Where(c => c.ActiveInHierarchy && !c.IsDestroyed).ToList();

    protected Node Page(int museum) => Lobby.Maps[museum];

    /// <summary>Swipes the lobby's pages until museum <paramref name="museum"/> is in the middle.</summary>
    protected void ShowMuseum(int museum)
    {
        var snap = Room.Find("Main/MuseumScroll/Content")!.Get<SnapScrolling>()!;
        while (snap.selectedPanID != museum)
        {
            Host.Tap(snap.selectedPanID < museum ? "Canvas/GameRoom/Main/BtnNext" : "Canvas/GameRoom/Main/BtnPrev");
            Host.Step(Settle);
        }
    }

    protected void TapEnter(int museum)
    {
        ShowMuseum(museum);
        Host.Tap(Page(museum).Find("BtnStartBox/BtnStart")!);
        Host.Step(Settle);
    }

    protected void TapUnlock(int museum)
    {
        ShowMuseum(museum);
        Host.Tap(Page(museum).Find("BtnUnlockBox/BtnUnlock")!);
        Host.Step(Settle);
    }

    protected void TapStage(int hall)
    {
        Host.Tap(Map!.Stages[hall].Find("Plaque")!);
        Host.Step(Settle);
    }

    protected void Back()
    {
        Host.PressBack();
        Host.Step(Settle);
    }

    protected string TextAt(Node node, string path) => node.Find(path)!.Get<Text>()!.Value;

    protected static bool Shown(Node node, string path) => node.Find(path)?.ActiveSelf == true;

    protected void AssertNoErrors() => Assert.Empty(Host.Errors);

    public virtual void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}
