using Varnelo.Platform;

namespace Varnelo.Toolkit;

public sealed partial class GameUIManager
{
    /// <summary>The behaviour on a panel's root node that the manager drives.</summary>
    public abstract class BaseUIPanel : Behaviour
    {
        public GameUIManager? UIManager { get; private set; }
        public bool IsVisible { get; protected set; }

        /// <summary>The name the panel is hidden by.</summary>
        public abstract string PanelName { get; }
        /// <summary>A persistent panel's node survives hiding.</summary>
        public virtual bool IsPersistent => false;
        /// <summary>Stackable panels pause the one beneath and are resumed back to.</summary>
        public virtual bool IsStackable => true;
        /// <summary>Whether, on top of the stack, it blocks taps on the root's own content.</summary>
        public virtual bool BlockInput => true;
        public virtual float ShowAnimationDuration => 0.3f;
        /// <summary>How long hiding waits before the panel is let go.</summary>
        public virtual float HideAnimationDuration => 0.3f;

        public virtual void OnInit(object? data) { }
        public virtual void OnShow(object? data) => IsVisible = true;
        public virtual void OnHide() => IsVisible = false;
        public virtual void OnPause() { }
        public virtual void OnResume() { }

        public void Initialize(GameUIManager uiManager) => UIManager = uiManager;

        public void ClosePanel() => UIManager?.HidePanel(PanelName);
    }
}
