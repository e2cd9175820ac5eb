/*
 * Shows the current state of several performance switches and changes one per click. Each click
 * handler passes its action to change, which runs it and then calls updateUI, so the texts are
 * read back from the live settings instead of being tracked here.
 */
namespace Corvalle.Game;

/// <summary>A development panel for trying out what costs frame time.</summary>
public sealed class UIDebug : UIBaseModule
{
    private const int nFewestCarRows = 2;

    /// <summary>Physics steps per second; -1 forces none.</summary>
    private static readonly int[] mStepRates = [-1, 15, 20, 25, 30, 35, 40, 45, 50];

    public required UiText text1, text2, text3, text4, text5, text6, text7;

    /// <summary>
    /// Looked up at each use, so the game camera must exist before updateUI runs.
    /// </summary>
    private static Camera gameCamera => GameCamera.pThis.pCamera;

    public override void updateUI()
    {
        text1.Text = FormattableString.Invariant($"force fixed fps: {DebugInfo.nForceFixedFPS}");
        text2.Text = $"enable post processing: {yesOrNo(PluginColorGrading.isEnabledEffect())}";
        text3.Text = $"force car particles off: {yesOrNo(DebugInfo.bForceCarParticlesOff)}";
        text4.Text = "";
        text5.Text = $"occlusion culling: {yesOrNo(gameCamera.OcclusionCulling)}";
        text6.Text = $"no car shadow: {yesOrNo(DebugInfo.bForceCarShadowNone)}";
        text7.Text = $"race car rows: {PerformanceSettings.nCarRows}";
    }

    public void onClick1() => change(() =>
    {
        // Steps through the list and wraps: -1 goes to 15, and 50, the last entry, back to -1. A
        // rate that is not listed gives index -1 and so also continues with the first entry.
        int rate = mStepRates[(Array.IndexOf(mStepRates, DebugInfo.nForceFixedFPS) + 1) % mStepRates.Length];
        DebugInfo.nForceFixedFPS = rate;
        // When nothing is forced, the rally rate is put back.
        GameManager.setFixedFPS(rate == -1 ? Defines.nFixedFPSRally : rate);
    });

    public void onClick2() => change(() => PluginColorGrading.enableEffect(!PluginColorGrading.isEnabledEffect()));

    public void onClick3() => change(() => DebugInfo.bForceCarParticlesOff = !DebugInfo.bForceCarParticlesOff);

    /// <summary>
    /// Has no switch behind it; a click only refreshes the texts.
    /// </summary>
    public void onClick4() => change(() => { });

    public void onClick5() => change(() => gameCamera.OcclusionCulling = !gameCamera.OcclusionCulling);

    public void onClick6() => change(() => DebugInfo.bForceCarShadowNone = !DebugInfo.bForceCarShadowNone);

    /// <summary>
    /// Adds one row per click up to nCarRowsMax, then starts again at nFewestCarRows.
    /// </summary>
    public void onClick7() => change(() =>
        PerformanceSettings.nCarRows = PerformanceSettings.nCarRows < Defines.nCarRowsMax ? PerformanceSettings.nCarRows + 1 : nFewestCarRows);

    private static string yesOrNo(bool value_) => value_ ? "yes" : "no";

    private void change(Action change_)
    {
        if (KitAnimationTransitions.isAnimating())
            return;

        change_();
        updateUI();
    }
}
