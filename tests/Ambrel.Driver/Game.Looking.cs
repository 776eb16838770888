namespace Ambrel.Driver;

// What a player sees.
public sealed partial class Game
{
    /// <summary>The shown texts without their tags, back to front. One that is covered by a dialog still counts.</summary>
    public IEnumerable<string> Texts =>
        All<Label>().Where(label => label.Enabled).Select(label => RichText.Plain(label.Text)).Where(text => text != "");

    public bool Shows(string words) => Texts.Any(text => text.Contains(words, StringComparison.Ordinal));

    public bool Shows<T>() where T : Component => Find<T>() != null;

    /// <summary>Every shown component of a kind, in tree order.</summary>
    public List<T> All<T>() where T : Component => Use().App.Root.GetAllBelow<T>().FindAll(component => component.Node.IsShown);

    public T? Find<T>(Func<T, bool>? where = null) where T : Component => All<T>().FirstOrDefault(where ?? (_ => true));

    /// <summary>Plays until such a component is shown.</summary>
    public T WaitFor<T>(Func<T, bool>? where = null, double seconds = 120) where T : Component
    {
        T? found = null;
        Until(() => (found = Find(where)) != null, seconds, typeof(T).Name);
        return found!;
    }

    public void WaitFor(string words, double seconds = 60) => Until(() => Shows(words), seconds, $"the text \"{words}\"");
}
