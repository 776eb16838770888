using Ambrel.LocalServer.Http;

namespace Ambrel.LocalServer.Content;

/// <summary>What the guests say. A bubble holds about eight characters to a line.</summary>
static class SpeechLines
{
    const float SecondsShown = 2.5f;

    enum State { General = 0, Coming = 2, Queuing, MovingUp, Seated, Ordered, Eating, Chatting, Leaving }

    // Rates are percentages. Those of the queue are low because a guest draws again at every step forward.
    static readonly (State State, int Rate, string[] Lines)[] Pools =
    [
        (State.General, 10, ["今天天气真好", "海风好舒服呀", "这家店真可爱"]),
        (State.Coming, 18, ["好香啊！", "肚子咕咕叫啦", "老板，我来啦", "听说这家很好吃", "闻着味儿就来了"]),
        (State.Queuing, 4, ["生意真好呀", "好吃的值得等", "先看会儿小鱼", "还要等多久呀", "吃点什么好呢"]),
        (State.MovingUp, 10, ["快轮到我啦", "往前挪一挪", "看到空位了吗", "口水要流出来了"]),
        (State.Seated, 20, ["老板，点菜！", "终于坐下啦", "来份招牌菜", "这个位置真不错", "我能吃下一整桌"]),
        (State.Ordered, 15, ["少放点辣哦", "菜快好了吗", "筷子准备好了"]),
        (State.Eating, 28, ["{food}真好吃！", "最爱{food}了", "{food}好香", "再来一份{food}", "好烫好烫，呼～", "是家的味道"]),
        (State.Chatting, 15, ["那条鱼在看我", "分你尝一口", "大厨真厉害"]),
        (State.Leaving, 22, ["吃得好饱呀", "明天还来！", "五星好评！", "下次带朋友来", "谢谢款待～"]),
    ];

    public static object Get(Call call) => new
    {
        datas = Pools.SelectMany(
            pool => pool.Lines,
            (pool, line) => new { type = pool.State, message = line, rate = pool.Rate, time = SecondsShown }),
    };
}
