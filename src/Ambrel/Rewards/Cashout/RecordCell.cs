using Ambrel.Core;

namespace Ambrel.Rewards;

/// <summary>A row of the withdrawal history. Rows are reused, so every text is written every time.</summary>
public sealed class RecordCell : Component
{
    public required Label amountTxt { get; init; }
    public required Label timeTxt { get; init; }
    public required Label moneyTxt { get; init; }
    public required Label moneyStatusTxt { get; init; }
    public int index { get; set; }

    public void Bind(WalletRecordItem record)
    {
        amountTxt.Text = Yuan.Short(record.cash);
        timeTxt.Text = $"{Clock.ToLocal(DateTimeOffset.FromUnixTimeSeconds(record.created_at)):yyyy/MM/dd HH:mm:ss}";
        (moneyTxt.Text, moneyStatusTxt.Text) = (record.status_text, record.pay_err_code_des);
    }
}
