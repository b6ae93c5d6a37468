using System.Globalization;
using Varnelo.Content;
using Varnelo.Platform;
using Varnelo.Platform.Ui;

namespace Varnelo.Play;

/// <summary>
/// The number on a hint control's price mark. A hint asks for more keys in hand than it costs, so
/// while the player holds fewer than that the mark shows the keys the hint asks for, and the keys it
/// costs once the player can buy it: the mark never offers a hint that the player is then refused.
/// </summary>
public sealed class HintPriceMark : Behaviour
{
    /// <summary>Keys the hint asks to have in hand.</summary>
    public int Needs;
    /// <summary>Keys the hint costs.</summary>
    public int Price;
    public Text? Label;

    protected internal override void OnEnable() => Show();

    protected internal override void Update() => Show();

    void Show()
    {
        if (Label == null) return;
        int keys = GameInformation.instance?.Game_Key_Total ?? 0;
        Label.Value = (keys < Needs ? Needs : Price).ToString(CultureInfo.InvariantCulture);
    }
}
