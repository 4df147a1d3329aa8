/*
 * Drives a scroll list and its bar with pointer and wheel and checks where the content ends up.
 * The constructor opens the showcase's list tab and adds twelve rows. Gestures go through Click
 * and Drag of the base class, which also run the frames needed to react; a test runs more itself
 * where a spring or a smooth scroll has to finish.
 */
namespace Velloran.LegacyUi.Tests;

public sealed class ScrollTests : ShowcaseTest
{
    /// <summary>
    /// Distance from one row to the next in units: twelve rows must give a ContentLength of 12 *
    /// 1.3 = 15.6.
    /// </summary>
    private const float RowPitch = 1.3f;

    private readonly UIScrollList _list;

    public ScrollTests()
    {
        Click("Tabs/List");
        _list = Showcase.Part<UIScrollList>("List/Area");
        Showcase.AddRows(12);
    }

    private float Offset => _list.ContentContainerOffset.Y;

    [Fact]
    public void A_swipe_on_a_row_scrolls_without_clicking_moves_the_bar_and_springs_back_from_the_start()
    {
        var clicks = 0;
        _list.Items[3].Control.EventClick += () => clicks++;
        Assert.Equal(12 * RowPitch, _list.ContentLength, 0.01f);

        // 216 pixels move the content by 2 units, so a unit is 108 pixels here; the bar must show
        // the same value as the list.
        Drag(_list.Items[3], new Vector2(0f, 216f));
        Assert.Equal(2f, Offset, 0.02f);
        Assert.Equal(_list.Value, Showcase.Part<UIScrollBarBehaviour>("List/Bar").Value);

        // 500 pixels back are about 4.6 units, more than the 2 scrolled so far, so the content is
        // pulled past its start and gets an extra second to return to 0.
        Drag(_list.Items[3], new Vector2(0f, -500f));
        Engine.RunSeconds(1f);
        Assert.Equal((0f, 0), (Offset, clicks));
    }

    [Fact]
    public void The_bar_the_wheel_and_seeking_an_item_all_scroll_the_list()
    {
        Drag(Showcase.Part<Control>("List/Bar"), Vector2.Zero);
        Assert.Equal(0.5f, _list.Value, 0.01f);

        // The pointer is put over the list and a frame is run before the wheel turns; three steps
        // then take the value from 0.5 down to 0.4.
        Engine.Input.MovePointer(Showcase.ScreenPointOf(_list));
        Engine.RunFrames();
        Engine.Input.TurnWheel(3f);
        Engine.RunFrames();
        Assert.Equal(0.4f, _list.Value, 0.01f);

        _list.SetScrollItemToTag(11, isSmoothScrollEnabled: true, isBordersCheckEnabled: true, UIScrollList.ItemAnchor.Top);
        Engine.RunSeconds(2f);
        Assert.Equal(1f, _list.Value, 0.001f);
    }

    [Fact]
    public void A_row_that_its_own_click_removes_leaves_the_list_at_rest_and_the_others_close_up()
    {
        // The place and the inner behaviour are read before the click, since the row is gone after
        // it.
        var (row, next) = (_list.GetItem(1)!, _list.GetItem(2)!);
        var (place, inner) = (row.Transform.Position, row.Require<UIHoverBehaviour>());
        row.Control.EventClick += () => _list.RemoveItem(row);

        Click(row);

        Assert.False(row.IsAlive() || _list.InProggres || Showcase.Home.IsBehaviourRegistred(inner));
        Assert.Equal(place.Y, next.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void A_row_that_is_removed_when_a_swipe_releases_it_ignores_the_lifting_of_the_finger()
    {
        var row = _list.GetItem(3)!;
        row.Control.EventRelease += () => _list.RemoveItem(row);

        Drag(row, new Vector2(0f, 216f));

        Assert.Empty(Engine.TakeProblems());
        Assert.False(row.IsAlive() || _list.InProggres);
    }

    [Fact]
    public void Rows_asked_for_while_clearing_are_made_before_the_clearing_is_announced()
    {
        // -1 tells an event that never came from one that came with an empty list.
        var atCleared = -1;
        _list.Items[^1].EventDeInited += _ => Showcase.AddRows(2);
        _list.EventOnItemsCleared += () => atCleared = _list.ItemsCount;

        _list.Clear();

        Assert.Equal(2, atCleared);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Short_content_comes_to_rest_at_its_start_and_rows_from_the_template_leave_nothing_behind(bool leavesRowsAlone)
    {
        _list.SceneObject.SetActive(false);
        var list = Engine.Template($$"""
            layer: UI
            components:
              Control:
              BoxShape: { IsTrigger: true, Size: [7, 8] }
              UIScrollList:
                m_contentContainer: ./Content
                m_visibleAreaLength: 8
                m_allowToSwipeWhenContentLenthLowThanVisibleArea: true
                m_dontInitItemsAtStart: {{leavesRowsAlone}}
            children:
              Content: { children: { A: { extends: Toolkit/Row, position: [0, 3] }, B: { extends: Toolkit/Row, position: [0, -3] } } }
            """).Instantiate(Showcase.Home.Transform).Require<UIScrollList>();
        var inner = list.GetInChildren<UIHoverBehaviour>()!;
        Showcase.Home.AddBehaviour(list);
        Showcase.Home.AddBehaviour(inner);

        Drag(list, new Vector2(0f, 150f));
        Engine.RunSeconds(1f);
        // Rest means exactly 0 on thirty frames in a row, so a list that trembles about its start
        // fails too.
        Assert.All(Enumerable.Range(0, 30), _ =>
        {
            Engine.RunFrames();
            Assert.Equal(0f, list.ContentContainerOffset.Y);
        });

        list.RemoveItem(list.GetItem(0)!);
        Assert.False(Showcase.Home.IsBehaviourRegistred(inner));
        Showcase.Home.RemoveBehaviourImmediate(list);
    }

    [Fact]
    public void An_idle_scroll_bar_with_its_own_limits_does_not_drift()
    {
        var bar = Add("""
            extends: Toolkit/Plate
            components: { UIScrollBarBehaviour: { m_progressBar: ., m_thumb: ., m_minAlphaValue: 0.2, m_maxAlphaValue: 0.8 } }
            """).Require<UIScrollBarBehaviour>();
        // Asks for 1 with an upper limit of 0.8; half a second later the bar must stand at the
        // limit.
        bar.Value = 1f;

        Engine.RunSeconds(0.5f);

        Assert.Equal(0.8f, bar.Value, 1e-5f);
    }
}
