namespace Nerolith;

/// <summary>The curtain that covers a change of scene. It outlives scenes; without one, nothing here does anything.</summary>
public sealed class TranslationScene : GameSingleton<TranslationScene>
{
    public StateAnimator animator = null!;
    public SoundClip? sound;

    /// <summary>Swallows touches from the first moment of covering, so that no load is started twice.</summary>
    public Node blocker = null!;

    private Action? currentAction;

    /// <summary>Closes the curtain and then runs the action, in place of any that is still pending.</summary>
    public static void Show(Action? action) => Current?.Success(action);

    /// <summary>Opens the curtain; each scene calls this when it is ready to be seen.</summary>
    public static void Hide() => Current?.Play("Hide", blocking: false);

    public void Success(Action? action)
    {
        currentAction = action;
        Play("Show", blocking: true);
        AudioManager.PlayEffect(sound);
    }

    /// <summary>Called by the closing animation once the screen is covered.</summary>
    public void PlayAction()
    {
        currentAction?.Invoke();
        currentAction = null;
    }

    private void Play(string state, bool blocking)
    {
        blocker.SetActive(blocking);
        animator.Play(state);
    }
}
