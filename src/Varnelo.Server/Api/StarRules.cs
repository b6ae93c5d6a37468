using Varnelo.Content;

namespace Varnelo.Server.Api;

/// <summary>The one statistic the game publishes and what the catalogue makes possible for it.</summary>
public static class StarRules
{
    public const string Statistic = "GameStarRank";

    /// <summary>Three stars for every puzzle of every museum.</summary>
    public static readonly int MaxTotal = 3 * CatalogueData.Themes.Sum(theme => theme.PuzzleCount);
}
