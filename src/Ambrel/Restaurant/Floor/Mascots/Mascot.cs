using Ambrel.Core;
using static Ambrel.Restaurant.CustomerMoveingType;

namespace Ambrel.Restaurant;

/// <summary>One visit of a mascot: it walks to the middle of the floor and waits there for a tap.</summary>
public sealed class Mascot : Walker
{
    /// <summary>It keeps to the left of the queue.</summary>
    static readonly Vector2 Aside = new(-0.42f, 0);

    Vector2 _pos_guide_one, _pos_guide_two, _pos_guide_start;

    /// <summary>What it holds up while it waits.</summary>
    public required Node Offer { get; init; }

    public bool IsGold { get; private set; }
    public bool IsWaiting => Offer.Active;

    /// <summary>The mascot that was sent last.</summary>
    public static Mascot? Get => Live.Get<Mascot>();

    public void ShowMascot(
        Vector2 pos_guide_one, Vector2 pos_guide_two, Vector2 pos_guide_three, Vector2 pos_guide_start, bool isGold)
    {
        (_pos_guide_one, _pos_guide_two, _pos_guide_start, IsGold) = (pos_guide_one, pos_guide_two, pos_guide_start, isGold);
        Play(Rig.Walk);
        Timer.Schedule(this, CustomersHelper.GetTime(1, 20), () =>
        {
            Node.WorldPosition = pos_guide_start + Aside;
            FadeIn();
            Walk(
            [
                new(pos_guide_one + Aside, ToRight, Vector2.Distance(Node.WorldPosition, pos_guide_one)),
                new(pos_guide_two, ToForward, Vector2.Distance(pos_guide_one, pos_guide_two)),
                new(pos_guide_three),
            ], Arrive);
        });
    }

    public void OnClick()
    {
        if (BaseDialogController.IsDialogShowed())
            Toast.Show("吉祥物来了！");
        else if (IsWaiting)
        {
            AudioController.PlayMascot();
            MascotController.Get.Show(IsGold);
            Node.Get<TapArea>()!.Enabled = false;
        }
    }

    public void GoHome()
    {
        // One that has not arrived has no way back to walk.
        if (!IsWaiting)
        {
            Node.Destroy();
            return;
        }
        Offer.Active = false;
        Play(Rig.WalkBack);
        Leave(
        [
            new(_pos_guide_two, ToLeft),
            new(_pos_guide_one + Aside, ToBack, Vector2.Distance(_pos_guide_two, _pos_guide_one)),
            new(_pos_guide_start + Aside),
        ]);
    }

    protected override void OnCreate() => Live.Register(this);

    void Arrive()
    {
        Face(left: true);
        Play(Rig.Idle);
        Offer.Active = true;
    }
}
