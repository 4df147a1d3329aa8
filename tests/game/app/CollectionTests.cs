/*
 * Checks two ways of showing a list of models as views: one draws views from a pool and follows an
 * observable collection, the other spreads models over a fixed set of views. Both tests read the
 * result through Shown, which joins the models of the active views in child order.
 */
using System.Collections.ObjectModel;

namespace Velloran.Game.Tests.App;

public sealed class CollectionTests : IDisposable
{
    private readonly TestEngine _engine = new();
    private readonly Transform _root = new SceneObject("List").Transform;

    private string Shown => string.Concat(_root.SceneObject.GetAllInChildren<WordView>().Select(view => view.Model));

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Pooled_views_follow_a_collection_until_it_is_unbound()
    {
        var config = new TemplatePoolConfig { Template = _engine.Template("components: { WordView: {} }"), MaxCount = 5 };
        var list = new DynamicCollectionController<WordView, string>(config, _root);
        var words = new ObservableCollection<string> { "a", "b" };
        list.Bind(["v", "w", "x", "y"]);
        var first = _root.SceneObject.GetAllInChildren<WordView>().ToList();

        list.Bind(words);
        words.Add("c");
        words.RemoveAt(0);
        // The words go from a b to a b c, then b c, and replacing index 0 gives d c.
        words[0] = "d";
        Assert.Equal("dc", Shown);
        // Four views were made for the first binding, so the later, shorter lists must reuse those
        // and create none.
        Assert.Subset(first.ToHashSet(), _root.SceneObject.GetAllInChildren<WordView>().ToHashSet());

        words.Clear();
        list.Unbind();
        words.Add("e");
        Assert.Equal("", Shown);
    }

    [Fact]
    public void Fixed_views_that_were_surplus_stay_hidden_and_too_many_models_fail()
    {
        var list = new StaticCollectionController<WordView, string>(
            [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Row", _root).Add<WordView>())]);

        list.Bind(["a"]);
        // Views two and three were hidden as surplus by the one-model binding, and binding them
        // again does not show them, so just "b" is seen.
        list.Bind(["b", "c", "d"]);

        Assert.Equal("b", Shown);
        Assert.Throws<IndexOutOfRangeException>(() => list.Bind(["a", "b", "c", "d"]));
    }

    public sealed class WordView : CollectionItemController<string>;
}
