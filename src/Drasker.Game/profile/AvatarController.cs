using Drasker.Engine;

namespace Drasker.Game;

/// <summary>The avatar picker: one button per avatar of the list, greyed while not earned. One per scene.</summary>
public class AvatarController : Component
{
    public static AvatarController? Instance { get; set; }

    public GameObject parent = null!;
    public Func<GameObject, AvatarViewer> avatarTemplate = null!;
    /// <summary>The tint that draws an avatar not yet earned.</summary>
    public Color greyTinter = new(70, 74, 90);
    public AvatarData[] avatars = [];
    public GameObject avatarPanel = null!;
    public List<AvatarViewer> avatarsViewer = [];

    /// <summary>Leaves the picker for the main screen; set by the builder.</summary>
    public Action? showMainPanel;
    /// <summary>Places the avatar buttons after they were made; set by the builder.</summary>
    public Action? layout;
    /// <summary>The main screen's avatar picture.</summary>
    public Image? headerAvatar;

    /// <summary>The picture of the saved avatar; an ID outside the list shows the first avatar.</summary>
    public Sprite? MainAvatar
    {
        get
        {
            if (avatars.Length == 0)
                return null;
            int id = PlayerData.Data?.AvatarID ?? 0;
            return Host.Sprites.GetOrNull(avatars[id >= 0 && id < avatars.Length ? id : 0].icon);
        }
    }

    // the save (with the chosen avatar) is loaded by the game manager's wake, which runs first
    protected override void Awake()
    {
        Instance = this;
        if (avatars.Length == 0)
            avatars = AvatarList.Load();
        if (avatarsViewer.Count == 0)
            Create();
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    /// <summary>Creates the avatar buttons once, in list order, then works out which are earned.</summary>
    public void Create()
    {
        Instance = this;
        for (int i = 0; i < avatars.Length; i++)
        {
            var viewer = avatarTemplate(parent);
            viewer.GameObject.Name = "Avatar" + i;
            var self = viewer;
            viewer.Button.OnClick.AddListener(() => OnAvatarClicked(self));
            avatarsViewer.Add(viewer);
        }
        layout?.Invoke();
        Initialize();
    }

    /// <summary>Works out again which avatars are earned and redraws every button.</summary>
    public void Initialize()
    {
        for (int i = 0; i < avatars.Length && i < avatarsViewer.Count; i++)
        {
            bool available = avatars[i].IsAvailable();
            avatarsViewer[i].Initialize(Host.Sprites.GetOrNull(avatars[i].icon), available ? null : greyTinter, i);
            avatarsViewer[i].unlockHint = avatars[i].UnlockHint;
        }
        ShowChosen();
        ShowHeaderAvatar();
    }

    private void ShowChosen()
    {
        int chosen = PlayerData.Data?.AvatarID ?? 0;
        for (int i = 0; i < avatarsViewer.Count; i++)
            avatarsViewer[i].SetChosen(i == chosen);
    }

    private void ShowHeaderAvatar()
    {
        if (headerAvatar != null)
            headerAvatar.Sprite = MainAvatar;
    }

    private void OnAvatarClicked(AvatarViewer viewer)
    {
        viewer.Select();
        if (!viewer.IsAble)
            return;
        ShowChosen();
        ShowHeaderAvatar();
        if (showMainPanel != null)
            showMainPanel();
        else
            avatarPanel.SetActive(false);
    }
}
