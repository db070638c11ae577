using System.Globalization;
using Drasker.Engine;

namespace Drasker.Game.Battles;

/// <summary>One player's row of a battle log: the drasker's avatar, the name in its colour, the power level and the trophies.</summary>
public class EntityViewer : Component
{
    public Label entityName = null!;
    public Label power = null!;
    public Label trophies = null!;
    public Image icon = null!;
    /// <summary>The row's face; it takes the player's name colour on the player's own row.</summary>
    public Image? face;
    public Color faceColor = new(20, 26, 66, 215);

    public void Initialize(string entityName, Color nameColor, int power, int trophies, Sprite? icon)
    {
        this.entityName.Text = entityName;
        this.entityName.Color = nameColor;
        this.power.Text = power.ToString(CultureInfo.InvariantCulture);
        this.trophies.Text = trophies.ToString(CultureInfo.InvariantCulture);
        this.icon.Sprite = icon;
        MarkPlayer(null);
    }

    /// <summary>Lights the row in <paramref name="nameColor"/> (the player's row), or back to the plain face with null.</summary>
    public void MarkPlayer(Color? nameColor)
    {
        if (face == null)
            return;
        face.Color = nameColor is { } c ? new Color((byte)(c.R * 0.55f), (byte)(c.G * 0.55f), (byte)(c.B * 0.55f), 245) : faceColor;
    }
}
