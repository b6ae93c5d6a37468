using System.Collections;
using Varnelo.Platform;

namespace Varnelo.Toolkit;

public sealed partial class GameUIManager
{
    /// <summary>
    /// Shows a panel: a live one is only told <see cref="BaseUIPanel.OnShow"/> again; otherwise a new
    /// copy of its template is placed on its layer, initialised, shown and, when stackable, pushed over
    /// the paused current top.
    /// </summary>
    public void ShowPanel(string panelName, object? data = null, Action<BaseUIPanel>? onShown = null)
    {
        if (!panelInfoDict.TryGetValue(panelName, out var info))
        {
            LogError("Panel info not found: " + panelName);
            return;
        }
        if (loadedPanels.TryGetValue(panelName, out var live))
        {
            live.OnShow(data);
            onShown?.Invoke(live);
            return;
        }
        LoadAndShowPanel(info, data, onShown);
    }

    void LoadAndShowPanel(UIPanelInfo info, object? data, Action<BaseUIPanel>? onShown)
    {
        var template = LoadPanelTemplate(info.PanelName);
        if (template == null)
        {
            LogError("Failed to load panel: " + info.PanelName);
            return;
        }
        bool onLayer = info.LayerIndex >= 0 && info.LayerIndex < UILayers.Count && UILayers[info.LayerIndex].LayerRoot != null;
        var parent = onLayer ? UILayers[info.LayerIndex].LayerRoot! : UIRoot!;
        var node = template.Instantiate(parent);
        var panel = node.Get<BaseUIPanel>();
        if (panel == null)
        {
            LogError("Panel has no BaseUIPanel: " + info.PanelName);
            node.Destroy();
            return;
        }
        FillParent(node);
        node.Name = info.PanelName;
        if (!onLayer)
        {
            PlaceAtRootOrder(node);
            graphicRaycaster!.Refresh();
        }

        panel.Initialize(this);
        panel.OnInit(data);
        loadedPanels[info.PanelName] = panel;
        panel.OnShow(data);
        onShown?.Invoke(panel);
        if (panel.IsStackable)
        {
            if (panelStack.Count > 0) panelStack.Peek().OnPause();
            panelStack.Push(panel);
        }
        UpdateInputBlocking();
    }

    /// <summary>A panel on the root draws where sorting order 0 falls: under layers of higher order and the mask.</summary>
    void PlaceAtRootOrder(Node panel)
    {
        var above = UILayers.Where(l => l.OrderInLayer > 0 && l.LayerRoot != null)
            .OrderBy(l => l.OrderInLayer)
            .Select(l => l.LayerRoot)
            .FirstOrDefault() ?? UIMask;
        if (above != null) panel.SiblingIndex = above.SiblingIndex;
    }

    /// <summary>
    /// Hides a live panel: it is told <see cref="BaseUIPanel.OnHide"/> and leaves the stack at once,
    /// and is let go after its <see cref="BaseUIPanel.HideAnimationDuration"/>.
    /// </summary>
    public void HidePanel(string panelName, Action? onHidden = null)
    {
        if (!loadedPanels.TryGetValue(panelName, out var panel))
        {
            LogWarning("Panel not loaded: " + panelName);
            return;
        }
        StartCoroutine(HideAndDestroyPanel(panel, onHidden));
    }

    IEnumerator HideAndDestroyPanel(BaseUIPanel panel, Action? onHidden)
    {
        panel.OnHide();
        if (panel.IsStackable && panelStack.Contains(panel)) RemoveFromStack(panel);
        if (panelStack.Count > 0) panelStack.Peek().OnResume();

        yield return Wait.Seconds(panel.HideAnimationDuration);

        // A panel unloaded meanwhile, or already replaced by a new copy, is not ours to forget.
        if (loadedPanels.TryGetValue(panel.PanelName, out var live) && live == panel)
            loadedPanels.Remove(panel.PanelName);
        if (!panel.IsPersistent) panel.Node.Destroy();
        UpdateInputBlocking();
        onHidden?.Invoke();
    }

    void RemoveFromStack(BaseUIPanel panel)
    {
        var kept = panelStack.Where(p => p != panel).Reverse().ToArray();
        panelStack.Clear();
        foreach (var p in kept) panelStack.Push(p);
    }

    /// <summary>Hides every live panel, persistent ones too when <paramref name="includePersistent"/>.</summary>
    public void HideAllPanels(bool includePersistent = false)
    {
        foreach (var panel in loadedPanels.Values.ToArray())
            if (includePersistent || !panel.IsPersistent) HidePanel(panel.PanelName);
    }

    public void HideTopPanel()
    {
        if (panelStack.Count > 0) HidePanel(panelStack.Pop().PanelName);
    }

    /// <summary>Hides stacked panels until <paramref name="panelName"/> is on top; a name not on the stack empties it.</summary>
    public void BackToPanel(string panelName)
    {
        while (panelStack.Count > 0 && panelStack.Peek().PanelName != panelName) HideTopPanel();
    }

    public bool IsPanelVisible(string panelName) => loadedPanels.TryGetValue(panelName, out var panel) && panel.IsVisible;

    public BaseUIPanel? GetPanel(string panelName) => loadedPanels.GetValueOrDefault(panelName);

    /// <summary>Stacked panels, top first.</summary>
    public IReadOnlyList<BaseUIPanel> StackedPanels => panelStack.ToArray();

    // ---------------------------------------------------------------- templates

    Template? LoadPanelTemplate(string panelName)
    {
        if (panelTemplates.TryGetValue(panelName, out var cached)) return cached;
        if (!panelInfoDict.TryGetValue(panelName, out var info))
        {
            LogError("Panel info not found: " + panelName);
            return null;
        }
        var template = (Node.Engine ?? Engine.Current).Resources.TryLoad<Template>(info.PanelPath);
        if (template == null)
        {
            LogError("Failed to load panel template at path: " + info.PanelPath);
            return null;
        }
        panelTemplates[panelName] = template;
        return template;
    }

    /// <summary>Whether the template of a panel is held.</summary>
    public bool IsTemplateLoaded(string panelName) => panelTemplates.ContainsKey(panelName);

    /// <summary>
    /// Lets go of a panel's template; with <paramref name="destroyInstances"/> its live panel is destroyed
    /// and forgotten too, and leaves the stack so that it is never paused or resumed again.
    /// </summary>
    public void UnloadPanelTemplate(string panelName, bool destroyInstances = false)
    {
        panelTemplates.Remove(panelName);
        if (!destroyInstances || !loadedPanels.Remove(panelName, out var panel)) return;
        panel.Node.Destroy();
        if (panelStack.Contains(panel))
        {
            RemoveFromStack(panel);
            UpdateInputBlocking();
        }
    }

    /// <summary>Unloads every held template; live panels without a held template stay.</summary>
    public void UnloadAllPanelTemplates(bool destroyInstances = false)
    {
        foreach (var name in panelTemplates.Keys.ToArray()) UnloadPanelTemplate(name, destroyInstances);
    }

    // ---------------------------------------------------------------- input blocking

    void UpdateInputBlocking()
    {
        if (!EnableInputBlock) return;
        bool block = panelStack.Count > 0 && panelStack.Peek().BlockInput;
        if (block == IsBlockingInput) return;
        IsBlockingInput = block;
        graphicRaycaster!.CatchesHits = !block;
    }

    /// <summary>Blocks or frees taps on the root's own content directly, whatever <see cref="EnableInputBlock"/> says.</summary>
    public void SetInputBlocking(bool block)
    {
        IsBlockingInput = block;
        graphicRaycaster!.CatchesHits = !block;
    }
}
