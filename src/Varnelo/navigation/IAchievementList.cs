namespace Varnelo.Navigation;

/// <summary>The achievement list that lies over the lobby and closes first on the back key.</summary>
public interface IAchievementList
{
    bool mbIsAchievementPop { get; }
    void OnClick_CloseAchievement();
}
