/*
 * Shows one help question as a row that opens on a click, with a button for the types that have an
 * action. Init fills in the texts and works out the open height; SetOpen switches the visible
 * parts and the height together, and OnAction acts on the type that Init stored.
 */
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>A question that unfolds to its answer.</summary>
public sealed class HelpItem : BaseItemView
{
    /// <summary>Told as the player asks for the daily tasks from a help entry.</summary>
    public static readonly Message TasksAsked = new(nameof(TasksAsked));

    public const float FoldedHeight = 110;
    const float MeasuringSize = 35, LineWidth = 750;

    USER_ACT_TYPE type;

    public required Label titleTxt { get; init; }
    public required Label infoTxt { get; init; }

    /// <summary>The first and the third show while the row is folded, the second while it is open.</summary>
    public required Node[] images { get; init; }

    public required Node ActionButton { get; init; }
    public bool IsOpen { get; private set; }
    public float height { get; private set; } = 256;

    public void Init(UserHelp data)
    {
        (titleTxt.Text, infoTxt.Text, type) = (data.title, data.content, data.type);
        var length = Fonts.Advance(data.content, MeasuringSize);
        // Estimates the lines from the text's measured length. Up to 750 the row is 170 high; 800
        // gives 1 * 50 + 150 = 200, and 1600 gives 250.
        height = length > LineWidth ? (int)(length / LineWidth) * 50 + 150 : 170;
        // The answer gets what the folded part leaves: 200 - 110 = 90.
        infoTxt.Node.SetHeight(height - FoldedHeight);
        // This compares the enum's numbers, so the order of its members decides which rows have a
        // button.
        ActionButton.Active = type is >= USER_ACT_TYPE.TOPUP_INCOME and <= USER_ACT_TYPE.TABLE_FEE;
    }

    public void OnClick()
    {
        // The loop reaches this row as well, so SetOpen has to follow it or the row would end at
        // its folded height.
        if (!IsOpen)
            foreach (var row in Node.Parent!.GetAllBelow<HelpItem>())
                row.Fold();
        SetOpen(!IsOpen);
    }

    public void Fold() => Node.SetHeight(FoldedHeight);

    public void Unfold() => Node.SetHeight(height);

    public void OnAction()
    {
        switch (type)
        {
            case USER_ACT_TYPE.TOPUP_INCOME: TopUpIncomeController.Get.Show(); break;
            // Get may give null, and then the click does nothing.
            case USER_ACT_TYPE.MASCOT: Live.Get<MascotController>()?.Show(isGold: true); break;
            case USER_ACT_TYPE.ATTRACT_CUSTOMER: AttractCustomersController.Get.Show(); break;
            case USER_ACT_TYPE.AUTO_SERVICE: AutoServiceController.Get.Show(); break;
            case USER_ACT_TYPE.DAY_TASK: App.Current.Tell(TasksAsked); break;
            case USER_ACT_TYPE.DOUBLE_INCOME: DoubleIncomeController.Get.Show(); break;
            case USER_ACT_TYPE.TABLE_FEE: AppController.GAEvent(AppController.click_ad_gift_finished); break;
        }
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        SetOpen(false);
    }

    void SetOpen(bool open)
    {
        IsOpen = infoTxt.Active = images[1].Active = open;
        images[0].Active = images[2].Active = !open;
        if (open)
            Unfold();
        else
            Fold();
    }
}
