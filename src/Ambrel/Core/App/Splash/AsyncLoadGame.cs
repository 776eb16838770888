/*
 * Show puts the loading screen on the canvas and names the scene, which OnBegin then starts
 * loading but holds back. OnUpdate fills the bar by the clock, not by the load's progress, and
 * lets the scene in once the time is up and no system tip blocks.
 */
namespace Ambrel.Core;

/// <summary>The scene-change screen. Its bar follows a fixed time, and a blocking system tip holds it for good.</summary>
public sealed class AsyncLoadGame : Component
{
    public const string Template = "_Prefab/GameLoading";
    const float consTime = 1.5f;

    float leftTime = consTime;
    string dappid = "";
    SceneLoad? async;

    public required Slider loadingSlider { get; init; }
    public required Label loadingText { get; init; }

    public static void Show(string dappid)
    {
        if (dappid == "" || Sences.Canvas == null)
            return;
        var screen = Sences.OnCanvas<AsyncLoadGame>(Template);
        (screen.dappid, screen.loadingSlider.Value) = (dappid, 0);
    }

    protected override void OnBegin() => async = Scenes.LoadHeld(dappid);

    protected override void OnUpdate()
    {
        if ((leftTime -= Clock.Delta) > 0)
        {
            // With 0.75 of the 1.5 seconds left, the bar stands at 0.5 and the text reads 50%.
            loadingSlider.Value = (consTime - leftTime) / consTime;
            loadingText.Text = $"{(int)(loadingSlider.Value * 100)}%";
        }
        else if (!SystemTipsController.IsStop)
            async!.AllowActivation = true;
    }
}
