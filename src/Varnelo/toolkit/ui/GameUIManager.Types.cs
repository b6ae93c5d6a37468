using Varnelo.Platform;

namespace Varnelo.Toolkit;

public sealed partial class GameUIManager
{
    /// <summary>How a panel is found and where it goes.</summary>
    public sealed class UIPanelInfo
    {
        /// <summary>The key panels are shown and hidden by.</summary>
        public string PanelName { get; set; } = "";
        /// <summary>Resource path of the panel's template.</summary>
        public string PanelPath { get; set; } = "";
        /// <summary>Index into the manager's layers as configured; outside them the panel goes on the root.</summary>
        public int LayerIndex { get; set; }
        /// <summary>Kept for the configuration; persistence is the panel's own <see cref="BaseUIPanel.IsPersistent"/>.</summary>
        public bool IsPersistent { get; set; }
        /// <summary>Load the template at set-up.</summary>
        public bool IsPreload { get; set; }
    }

    /// <summary>A drawing layer under the root; higher orders draw above lower ones.</summary>
    public sealed class UILayer
    {
        public string LayerName { get; set; } = "";
        public int OrderInLayer { get; set; }
        /// <summary>The layer's node, made at set-up.</summary>
        public Node? LayerRoot { get; set; }
    }

    /// <summary>The side a panel slides in from or out to.</summary>
    public enum Direction
    {
        Left = 0,
        Right = 1,
        Up = 2,
        Down = 3,
    }
}
