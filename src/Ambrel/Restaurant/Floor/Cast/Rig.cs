/*
 * Builds a figure from seven sprites and animates it in code. Build creates the Rig and gives its
 * pose methods to an Animator as clips, which are chosen by the trigger names. A clip's Started
 * callback sets pictures, visibility and draw order through Turn, and its pose method then shifts
 * the parts for a time t. The poses rely on what Turn has set, so a new clip needs a Started
 * callback that calls it.
 */
namespace Ambrel.Restaurant;

/// <summary>
/// A figure made of the parts in a folder of Art/cast, with its animations. The parts share one canvas and are only
/// ever shifted, which keeps drawing them a plain copy. Seen from the side, a figure faces left.
/// </summary>
public sealed class Rig
{
    public const string Walk = "walk", SideWalk = "side_walk", Idle = "idle", WalkBack = "walk_back", Sit = "sit", Eat = "eat";

    /// <summary>From a figure's place to its soles.</summary>
    public const float Soles = -0.5f;

    static readonly Vector2 SolesOnCanvas = new(0.5f, 0.05f);

    readonly string folder;
    readonly float shoulders;
    readonly Sprite shadow, leftFoot, rightFoot, body, leftArm, rightArm, head;
    Picture? restingHead, chewingHead;

    Rig(Node figure, string look, float shoulders)
    {
        (folder, this.shoulders) = ($"cast/{look}/", shoulders);
        shadow = figure.Prop("room/shadow");
        shadow.Order = -3;
        (leftFoot, rightFoot) = (Part("foot", -2), Part("foot", -2));
        body = Part("body-front", 0);
        (leftArm, rightArm) = (Part("arm", 1), Part("arm", 1));
        head = Part("head-front", 2);

        Sprite Part(string name, int order)
        {
            // Both feet use one picture, as do both arms; only their shifts tell left from right.
            // The common pivot keeps the parts aligned on their shared canvas.
            var part = figure.Prop(folder + name);
            (part.Node.Pivot, part.Order) = (SolesOnCanvas, order);
            return part;
        }
    }

    /// <summary>Adds the figure to an object. <paramref name="shoulders"/> is half its width at the arms, in pixels.</summary>
    public static Animator Build(Node owner, string look, float shoulders = 26)
    {
        var figure = owner.Standing(Soles).Child("Figure").At(0, Soles);
        var rig = new Rig(figure, look, shoulders);
        var animator = figure.Add(new Animator
        {
            Clips =
            {
                [Idle] = new(2.2f, rig.Breathe) { Started = () => rig.Turn("front") },
                [Walk] = new(0.6f, rig.Step) { Started = () => rig.Turn("front") },
                [WalkBack] = new(0.6f, rig.Step) { Started = () => rig.Turn("back") },
                [SideWalk] = new(0.6f, rig.Stride) { Started = () => rig.Turn("side") },
                [Sit] = new(1.3f, rig.Dangle) { Started = () => rig.Turn("side", seated: true) },
                [Eat] = new(0.7f, rig.Chew) { Started = rig.StartChewing },
            },
        });
        animator.SetTrigger(Idle);
        return animator;
    }

    /// <summary>
    /// Completes one cycle as t goes from 0 to 1: it is 1 at 0.25, 0 at 0.5 and -1 at 0.75.
    /// </summary>
    static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    static void Shift(Sprite part, float x, float y) => part.Node.Offset = new Vector2(x, y) * FloorKit.Pixel;

    void Turn(string view, bool seated = false)
    {
        body.Picture = Picture.Named($"{folder}body-{view}");
        // The resting head is remembered because Chew swaps the picture and has to put it back.
        head.Picture = restingHead = Picture.Named($"{folder}head-{view}");
        // Seen from behind, the arms are drawn under the body, otherwise over it. Face reads this
        // order to recognise the back view.
        leftArm.Order = rightArm.Order = body.Order + (view == "back" ? -1 : 1);
        // The side view shows a single arm, which is why Stride, Dangle and Chew leave the right
        // one unshifted.
        rightArm.Enabled = view != "side";
        shadow.Enabled = !seated;
    }

    void StartChewing()
    {
        Turn("side", seated: true);
        chewingHead = Picture.Named(folder + "head-chew");
    }

    void Breathe(float t) => Face(step: 0, rise: 0, nod: 1.5f * Wave(t));

    /// <summary>
    /// The absolute value makes the body rise twice a cycle, once for each foot.
    /// </summary>
    void Step(float t) => Face(Wave(t), rise: 4 * Math.Abs(Wave(t)), nod: 0);

    /// <summary>
    /// The sign of step picks the foot that lifts, and the arms move in opposition. At 0.5 the left
    /// foot rises 4 pixels and the right stays down, while the left arm drops 2 and the right rises
    /// 2.
    /// </summary>
    void Face(float step, float rise, float nod)
    {
        var reach = shoulders + (leftArm.Order < body.Order ? 2 : 0);
        Shift(leftFoot, -12, 8 * Math.Max(0, step));
        Shift(rightFoot, 12, 8 * Math.Max(0, -step));
        Shift(body, 0, rise);
        Shift(leftArm, -reach, rise + nod - 4 * step);
        Shift(rightArm, reach, rise + nod + 4 * step);
        Shift(head, 1.5f * step, rise + nod);
    }

    void Stride(float t)
    {
        // Lift runs a quarter cycle ahead of swing, so a foot is highest as it passes the middle.
        // At t = 0 the left foot is at 0 and 6 pixels up; at 0.25 it is 12 pixels forward and
        // down.
        var (swing, lift) = (Wave(t), Wave(t + 0.25f));
        var rise = 4 * Math.Abs(lift);
        Shift(leftFoot, -12 * swing, 6 * Math.Max(0, lift));
        Shift(rightFoot, 12 * swing, 6 * Math.Max(0, -lift));
        Shift(body, 0, rise);
        Shift(leftArm, 4 + 8 * swing, rise);
        Shift(head, 0, rise);
    }

    void Dangle(float t)
    {
        Shift(leftFoot, -22 + 3 * Wave(t), 1);
        Shift(rightFoot, -9 - 3 * Wave(t), -1);
        // Set even though it is zero, to clear the rise that a walking clip may have left.
        Shift(body, 0, 0);
        Shift(leftArm, -2, 0);
        Shift(head, 0, Wave(t));
    }

    void Chew(float t)
    {
        // Maps the wave to 0 to 1. At t = 0 it is 0.5, which puts the arm at -17 and 6.5 and shows
        // the chewing head.
        var bite = (1 + Wave(t)) / 2;
        // Has to come first: it places feet and body, and its arm and head shifts are then
        // overwritten.
        Dangle(t);
        Shift(leftArm, -10 - 14 * bite, 2 + 9 * bite);
        Shift(head, -4 * bite, -3 * bite);
        head.Picture = bite > 0.3f ? chewingHead : restingHead;
    }
}
