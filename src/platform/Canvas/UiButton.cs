namespace Corvalle.Platform;

public sealed class UiButton : UiControl
{
    private const float PressedScale = 0.92f;

    public event Action? Pressed;

    public event Action? Clicked;

    /// <summary>What shrinks while the button is held. Give it a rectangle that nothing else scales or hit-tests.</summary>
    public UiRect? Face { get; init; }

    internal override void Press(Vector3 point)
    {
        Face?.LocalScale = new Vector3(PressedScale, PressedScale, 1);
        Pressed?.Invoke();
    }

    internal override void Release(bool isOver)
    {
        Face?.LocalScale = Vector3.One;
        if (isOver && IsRunning)
            Clicked?.Invoke();
    }
}
