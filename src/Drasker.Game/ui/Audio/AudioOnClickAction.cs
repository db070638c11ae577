using Drasker.Engine;

namespace Drasker.Game;

/// <summary>Plays its sound whenever the button of its own object is clicked.</summary>
public sealed class AudioOnClickAction : Component
{
    private OnClickAudio _audio;
    private Button? _button;

    public OnClickAudio Audio { get => _audio; set => _audio = value; }

    protected override void OnEnable()
    {
        _button = GetComponent<Button>();
        _button?.OnClick.AddListener(Play);
    }

    protected override void OnDisable() => _button?.OnClick.RemoveListener(Play);

    private void Play() => AudioManager.Instance?.Play(_audio);
}
