namespace Varnelo.Platform.Ui;

/// <summary>Fades a whole subtree: its alpha multiplies into everything below it.</summary>
public sealed class Group : Behaviour
{
    public float Alpha { get; set; } = 1f;
    /// <summary>When false, nothing in the group can be tapped: taps pass to what lies beneath.</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>
    /// Set while nothing below changes but this group's alpha and its node's place, as on a screen
    /// fading out: the window may draw the whole subtree from one picture of it, a single layer.
    /// </summary>
    public bool Still { get; set; }
    /// <summary>
    /// Set on a group that may be made still later (a screen that fades out when left): while it
    /// rests, the window may keep a picture of it ready, so the frame that makes it still need not
    /// take one.
    /// </summary>
    public bool MayGoStill { get; set; }
    /// <summary>
    /// Set on a group waiting at alpha 0 to fade in (a screen a crossing brings next): the window
    /// makes ready what it will draw — GPU copies of its pictures, glyphs, shadows — before it
    /// shows, so the frame it first shows in does not make them.
    /// </summary>
    public bool ReadiedHidden { get; set; }
}
