namespace Ambrel.Core;

/// <summary>Cash, which counts ten-thousandths of a yuan, written as yuan without the unit.</summary>
public static class Yuan
{
    public const float CashPerYuan = 10000;

    /// <summary>0.3, or 100.</summary>
    public static string Short(float cash) => Numbers.General(cash / CashPerYuan);

    /// <summary>0.30, or 1,234.50.</summary>
    public static string N2(float cash) => Numbers.N2(cash / CashPerYuan);
}
