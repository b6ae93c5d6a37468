using Varnelo.Platform;

namespace Varnelo.Play;

// The end popup's ways out: the next puzzle, the carousel, the hall map and the replay.
public partial class Playing
{
    /// <summary>The template this screen was made from, for the replay and the next puzzle.</summary>
    public Template? Playing_Template;
}
