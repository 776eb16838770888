namespace Ambrel.LocalServer.Money;

/// <summary>How a transaction moves the balances: its field "income_type".</summary>
enum IncomeKind
{
    EarnGold = 1,
    EarnCash = 2,
    EarnBoth = 3,
    UseGold = 4,
    UseCash = 5,
    UseBoth = 6,
    UseGoldEarnCash = 7,
    GuideReward = 8,
    Withdrawal = 9,
    LevelReward = 10,
    Achievement = 30,
    DailyTask = 40,
}

/// <summary>What a transaction is for: its field "type". Only the kinds that do more than move money are named.</summary>
enum GoldKind
{
    BuyDish = 1,
    UpgradeDish = 2,
    UpgradeKitchen = 31,
    UpgradeCashier = 32,
    UpgradeBar = 33,
    FishGuideReward = 34,
    BarIncome = 42,
    CustomersTask = 50,
    AttractTask = 51,
    MascotTask = 52,
    BarIncomeTask = 53,
    VideoTask = 54,
    AllTasks = 55,
    CustomersAchievement = 61,
    DishesAchievement = 62,
    TablesAchievement = 63,
    DecorationsAchievement = 64,
    VideosAchievement = 65,
    MascotGift = 71,
    TenDayReward = 75,
}
