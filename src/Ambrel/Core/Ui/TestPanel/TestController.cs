using Ambrel.Server;
using static Ambrel.Server.SET_TEST_DATA;

namespace Ambrel.Core;

/// <summary>The testers' panel, which asks the server to set parts of the player's state.</summary>
public sealed class TestController : KeptDialog
{
    public static TestController Get => Single<TestController>();

    public override void Show()
    {
        base.Show();
        Reveal();
    }
}

public sealed class TestItemView : Component
{
    public required SET_TEST_DATA type { get; init; }
    public required Label title { get; init; }
    public required InputField input { get; init; }

    /// <summary>On the debug row, names what a tap will do.</summary>
    public required Label isOpen { get; init; }

    public void OnGet()
    {
        if (type == TEST_DEBUG)
        {
            Constant.DEBUG = !Constant.DEBUG;
            ShowDebugState();
        }
        else if (int.TryParse(input.Text, out var number) && number >= 0)
            Send(number);
        else
            Toast.Show("请输入正确的数字！");
    }

    protected override void OnBegin()
    {
        title.Text = type switch
        {
            TEST_DAY => "设置天数",
            TEST_PLAY => "开张天数",
            TEST_ADS => "设置广告数",
            TEST_PUNCHIN => "连续打卡天数",
            TEST_CUSTS => "招待顾客数",
            TEST_GFS => "有效好友数",
            TEST_NEWER_SENEN => "更改7天活动时间",
            TEST_DEBUG => "一键揽客；自动服务跳过广告",
            TEST_GOLD => "增加金币",
            TEST_CASH => "添加红包金额(*10000)",
            _ => title.Text,
        };
        if (type == TEST_DEBUG)
            ShowDebugState();
    }

    void ShowDebugState() => isOpen.Text = Constant.DEBUG ? "关闭" : "打开";

    void Send(int number)
    {
        if (type == TEST_CUSTS)
            AmbrelUser.CheckLevelUp();
        Loading.Show(LoadingStyle.clear);
        AmbrelUserHttpHelper.Test(type, number, _ =>
        {
            MainScene.Current?.Refresh();
            TestController.Get.OnClose();
        });
    }
}
