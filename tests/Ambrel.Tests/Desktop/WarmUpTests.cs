/*
 * Compares the thread's count of compiled methods before and after an iterator's first step, which
 * must not rise once WarmUp.Run is done.
 */
using System.Runtime;
using Ambrel.Core;
using Ambrel.Desktop;

namespace Ambrel.Tests;

public class WarmUpTests
{
    [Fact]
    public void After_the_warm_up_the_steps_of_an_iterator_need_no_compiling()
    {
        WarmUp.Run(Game.Assets);
        // The delegate is made before the count is taken, so only the iterator is measured.
        Action<string> handOver = _ => { };
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);

        using (var capture = BaseDialogController.OnScreenShotToBase642(handOver))
            capture.MoveNext();

        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
    }
}
