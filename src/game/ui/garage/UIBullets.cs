/*
 * Builds a row of dots and keeps the selected one lit by polling. initialize attaches and arranges
 * the dots and stores a delegate that returns the selected index; OnFrame then calls updateUI at
 * intervals, which asks the delegate and swaps the sprites.
 */
namespace Corvalle.Game;

/// <summary>A row of page dots that follows a selection.</summary>
public sealed class UIBullets : UIBaseModule
{
    /// <summary>Seconds between refreshes.</summary>
    public const float fUpdateUIFrequency = 0.05f;

    private const float fArcRadiusX = 450, fArcDegrees = 24, fRowSpacing = 50;

    public required Template prefabBullet;
    public required UiRect container;
    public required Sprite bulletOn, bulletOff;

    public int nBullets;
    public Delegate_int_void? mDelegateGetSelectedIndex;
    public float fUpdateUILast;

    public enum Mode
    {
        Cars = 0,
        Levels = 1,
        Achievements = 2,
    }

    /// <summary>
    /// Call it once per row, since each call attaches n_ further dots and removes none.
    /// </summary>
    public void initialize(int n_, Delegate_int_void delegate_, Mode mode_)
    {
        nBullets = n_;
        mDelegateGetSelectedIndex = delegate_;
        for (int i = 0; i < n_; i++)
            Util.attachChild(container, prefabBullet);

        if (mode_ == Mode.Achievements)
        {
            KitUtil.arrangeChildren(container, 0, 0, 0, n_ - 1, fRowSpacing, 0, -1, true, true);
        }
        else
        {
            (float centerY, float radiusY) = mode_ == Mode.Levels ? (-48, 75) : (-85, 115);
            // Cars and levels lie on an arc with the same horizontal radius and angle; only the
            // centre and the vertical radius differ.
            KitUtil.arrangeChildren(container, 0, centerY, fArcRadiusX, radiusY, fArcDegrees, true, 0, n_ - 1, 0, 0, -1, true);
        }

        fUpdateUILast = Engine.Clock.Time;
    }

    public override void updateUI()
    {
        // Without a delegate the result is null, the pattern fails and the dots stay unchanged.
        // The selected index is passed as both ends of the lit range, so one dot is lit.
        if (mDelegateGetSelectedIndex?.Invoke() is int selected)
            KitUtil.enableRankBars(0, nBullets - 1, selected, selected, container, bulletOn, bulletOff);
    }

    protected override void OnFrame()
    {
        if (Engine.Clock.Time - fUpdateUILast <= fUpdateUIFrequency)
            return;

        updateUI();
        fUpdateUILast = Engine.Clock.Time;
    }
}
