using Drasker.Engine;

namespace Drasker.App.Demo;

/// <summary>The demo's box: its animator bobs it while idle and, on the "Open" trigger, throws the lid up; the
/// open clip's animation event calls <see cref="OnOpened"/> as the lid leaves.</summary>
public sealed class DemoChest : Component
{
    public const string OPEN_TRIGGER = "Open";

    public Label? Count;
    public ParticleEffect? Sparks;

    public int Opened { get; private set; }

    /// <summary>Called by the "Open" clip's animation event.</summary>
    public void OnOpened()
    {
        Opened++;
        Sparks?.Play();
        if (Count != null) Count.Text = $"Opened: {Opened}";
    }

    public static Animator Animate(GameObject chest)
    {
        var idle = new AnimationClip("Idle", 1.2f, loop: true)
            .Scale("", (0, 1f), (0.6f, 1.06f), (1.2f, 1f));
        var open = new AnimationClip("Open", 0.9f)
            .Position("Lid", (0, new(0, 45)), (0.25f, new(0, 72)), (0.9f, new(0, 45)))
            .Rotation("Lid", (0, 0), (0.25f, 18), (0.9f, 0))
            .Color("", (0, DemoUi.Red), (0.25f, DemoUi.Yellow), (0.9f, DemoUi.Red))
            .Event(0.25f, nameof(OnOpened));
        var animator = chest.AddComponent<Animator>();
        animator.AddState("Idle", idle).AddState("Open", open);
        animator.AddTrigger("Idle", OPEN_TRIGGER, "Open");
        animator.AddExit("Open", "Idle");
        return animator;
    }
}
