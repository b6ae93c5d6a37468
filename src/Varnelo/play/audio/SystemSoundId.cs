namespace Varnelo.Play.Audio;

/// <summary>The interface sounds, each its clip's number in the system list.</summary>
public enum SystemSoundId
{
    /// <summary>A button is tapped; the first sound of almost every tap.</summary>
    Click = 0,
    /// <summary>Something opens or is chosen, played with <see cref="Click"/>.</summary>
    Open = 1,
    /// <summary>Something closes or is declined, played with <see cref="Click"/>.</summary>
    Close = 2,
    /// <summary>One screen deeper.</summary>
    Deeper = 3,
    /// <summary>One screen back.</summary>
    Back = 4,
}
