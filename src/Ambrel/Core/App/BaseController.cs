/*
 * Flushes Prefs as a controller begins, unless an override skips base.OnBegin.
 */
namespace Ambrel.Core;

public abstract class BaseController : Component
{
    protected override void OnBegin() => Prefs.Flush();
}
