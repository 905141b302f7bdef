namespace Windsock.Game;

/// <summary>
/// A strip that folds up when one of its buttons is opened: those to the right slide away one by one, then the opened one slides
/// over those to its left up to the edge. Closing fans them all out again. Clicks are dropped while anything moves.
/// </summary>
public abstract class FoldingStrip : MenuStrip
{
    protected const int None = -1;

    // In front of the bar's other parts, behind what is added after it.
    private const int DrawingPosition = 2;

    private const float ArrivalTolerance = 0.1f;
    private const float awayItemsPosition = -1000;

    private FoldingStripButton[] buttons = [];
    private int parentCanvasWidth;
    private int movingItemIndex = None;
    private int movedAwayItems;
    private bool restoringItemPositions;

    /// <summary>The button that is open or opening, or <see cref="None"/>.</summary>
    protected int Selected { get; private set; } = None;

    private float LeftEdge => leftOffsetPixels - contentRectTransform.OffsetMin.X;

    public override bool IsItemVisible(int index) => IsInView(buttons[index], parentCanvasWidth);

    public void HandleItemClick(int itemIndex)
    {
        if (restoringItemPositions || movingItemIndex != None)
        {
            return;
        }

        // With a button open, only it takes a click: opening another would leave the first one's strip standing under it.
        if (itemIndex == Selected)
        {
            Close();
        }
        else if (Selected == None)
        {
            Open(itemIndex);
        }
    }

    /// <summary>Lays out one button for each name, sizes the content to hold them and brings the strip forward.</summary>
    protected T[] Fill<T>(Template template, IEnumerable<string> names, int canvasWidth) where T : FoldingStripButton
    {
        List<T> made = [];
        int x = leftOffsetPixels;
        foreach (string name in names)
        {
            made.Add(AddButton<T>(template, name, x));
            x += leftOffsetPixels + (int)made[^1].Width;
        }

        parentCanvasWidth = canvasWidth;
        contentRectTransform.OffsetMax = new Vector2(x - canvasWidth - leftOffsetPixels, 0);
        buttons = [.. made];
        Transform.SiblingIndex = DrawingPosition;
        return [.. made];
    }

    /// <summary>The opened button has reached the left edge.</summary>
    protected abstract void OnOpened();

    protected abstract void OnClosing();

    protected override void OnFrame()
    {
        if (restoringItemPositions)
        {
            FanOut();
        }
        else if (movingItemIndex != None)
        {
            Fold();
        }
    }

    private static bool IsAt(StripButton button, float x) => MathF.Abs(button.X - x) <= ArrivalTolerance;

    private static void Slide(FoldingStripButton button) =>
        button.X = Maths.MoveTowards(button.X, button.desiredX, itemHideSpeed * Clock.Delta);

    private static void PutAway(StripButton button)
    {
        button.X = awayItemsPosition;
        button.AdjustVisibility(false);
    }

    private static void DrawLast(StripButton button) => button.Transform.SiblingIndex = button.Transform.Parent!.Children.Length - 1;

    private void Open(int index)
    {
        myScroll.Enabled = false;
        int rightmost = index;
        while (rightmost + 1 < buttons.Length && IsItemVisible(rightmost + 1))
        {
            rightmost++;
        }

        SetToMoveHide(rightmost);
        Selected = index;
    }

    private void Close()
    {
        FoldingStripButton open = buttons[Selected];
        float foldedX = open.X;
        open.UnselectThisItem();
        foreach (FoldingStripButton button in buttons)
        {
            button.desiredX = button.originalXPosition;
            button.CheckVisibleAndAdjust();
            if (!IsAt(button, button.originalXPosition))
            {
                button.X = foldedX;
            }
        }

        RestoreDrawingOrder();
        DrawLast(open);
        Selected = None;
        restoringItemPositions = true;
        movedAwayItems = 0;
        OnClosing();
    }

    private void SetToMoveHide(int index)
    {
        FoldingStripButton button = buttons[index];
        if (index == Selected)
        {
            DrawLast(button);
            int slot = index - movedAwayItems - 1;
            button.desiredX = slot < 0 ? LeftEdge : MathF.Max(buttons[slot].originalXPosition, LeftEdge);
        }
        else
        {
            button.Transform.SiblingIndex = 0;
            button.desiredX = index == 0 ? LeftEdge : buttons[index - 1].originalXPosition;
        }

        movingItemIndex = index;
    }

    private void Fold()
    {
        FoldingStripButton moving = buttons[movingItemIndex];
        Slide(moving);
        if (!IsAt(moving, moving.desiredX))
        {
            return;
        }

        if (movingItemIndex != Selected)
        {
            PutAway(moving);
            SetToMoveHide(movingItemIndex - 1);
        }
        else if (!IsAt(moving, LeftEdge))
        {
            movedAwayItems++;
            PutAway(buttons[Selected - movedAwayItems]);
            SetToMoveHide(Selected);
        }
        else
        {
            // A button that got here in its first slide is still drawn behind the neighbour that it has to cover.
            DrawLast(moving);
            movingItemIndex = None;
            OnOpened();
        }
    }

    private void FanOut()
    {
        restoringItemPositions = false;
        foreach (FoldingStripButton button in buttons)
        {
            if (!IsAt(button, button.desiredX))
            {
                Slide(button);
                restoringItemPositions = true;
            }
        }

        if (!restoringItemPositions)
        {
            RestoreDrawingOrder();
            myScroll.Enabled = true;
        }
    }

    private void RestoreDrawingOrder()
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            buttons[i].Transform.SiblingIndex = i;
        }
    }
}
