namespace Ambrel.Restaurant;

/// <summary>The direction in which a walker goes on after a leg.</summary>
public enum CustomerMoveingType { Empty = -1, ToForward, ToLeft, ToRight, ToBack }

/// <summary>One straight leg. Without a <paramref name="time"/> it is walked at one unit a second.</summary>
public readonly record struct MovePath(
    Vector2 pos, CustomerMoveingType moveingType = CustomerMoveingType.Empty, float? time = null);

/// <summary>A figure that walks the floor: a guest or a mascot.</summary>
public abstract class Walker : Component
{
    const float SpeedSpread = 0.3f, FadeSeconds = 0.3f;

    Tween? sequence;

    public required Animator anim { get; init; }

    /// <summary>Plays an animation at a pace of its own, so that a crowd does not march in step.</summary>
    protected void Play(string trigger, float speed = 1)
    {
        anim.Speed = speed + Chance.Range(-SpeedSpread, SpeedSpread);
        anim.SetTrigger(trigger);
    }

    protected void Face(bool left) => Node.Scale = new(left ? 1 : -1, 1);

    /// <summary>Takes up the gait for a direction. Whoever is leaving shows their back.</summary>
    protected void Turn(CustomerMoveingType direction, bool leaving = false)
    {
        if (direction is CustomerMoveingType.ToLeft or CustomerMoveingType.ToRight)
        {
            Face(direction == CustomerMoveingType.ToLeft);
            Play(Rig.SideWalk);
        }
        else if (direction != CustomerMoveingType.Empty)
            Play(leaving ? Rig.WalkBack : Rig.Walk);
    }

    /// <summary>Walks the legs from where the figure stands, in place of any walk under way.</summary>
    protected void Walk(ReadOnlySpan<MovePath> legs, Action arrived, bool leaving = false)
    {
        sequence?.Stop();
        sequence = Node.Tween();
        var from = Node.WorldPosition;
        foreach (var leg in legs)
        {
            sequence.MoveTo(leg.pos, leg.time ?? Vector2.Distance(from, leg.pos), Ease.Linear)
                .Call(() => Turn(leg.moveingType, leaving));
            from = leg.pos;
        }
        sequence.OnComplete(arrived);
    }

    protected void FadeIn()
    {
        Node.Opacity = 0;
        Node.Tween().FadeTo(1, FadeSeconds);
    }

    /// <summary>Walks the legs to the door, and is gone.</summary>
    protected void Leave(ReadOnlySpan<MovePath> legs) =>
        Walk(legs, () => Node.Tween().FadeTo(0, FadeSeconds).OnComplete(Node.Destroy), leaving: true);
}
