using Drasker.Engine;

namespace Drasker.Game;

/// <summary>One avatar of the picker; an avatar not yet earned is drawn grey and cannot be chosen.</summary>
public class AvatarViewer : Component
{
    public Image icon = null!;
    public Button button = null!;
    /// <summary>Shown over an avatar not yet earned.</summary>
    public GameObject? lockMark;
    /// <summary>Shown around the avatar the player has chosen.</summary>
    public GameObject? chosenMark;
    public int id;
    public bool IsAble;
    /// <summary>How to earn the avatar while it is not earned; read when it is tapped, so it follows the language.</summary>
    public Func<string>? unlockHint;

    public Button Button => GetComponent<Button>() ?? button;

    public void SetChosen(bool chosen) => chosenMark?.SetActive(chosen);

    /// <summary><paramref name="iconMaterial"/> is the grey tint of an unavailable avatar, null for an available one.</summary>
    public void Initialize(Sprite? iconSprite, Color? iconMaterial, int id)
    {
        icon.Sprite = iconSprite;
        icon.Color = iconMaterial ?? Color.White;
        IsAble = iconMaterial == null;
        this.id = id;
        lockMark?.SetActive(!IsAble);
    }

    /// <summary>The avatar's click: chooses it when earned, else tells the player it is not available.</summary>
    public void Select()
    {
        if (!IsAble)
        {
            CollectionFeedback.Alert(unlockHint?.Invoke() ?? Localization.Translate["TID_SHOP_NOT_AVAILABLE"]);
            return;
        }
        if (PlayerData.Data != null)
            PlayerData.Data.AvatarID = id;
    }
}
