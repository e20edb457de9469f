namespace Brackenvole.Screens.Chapters;

// The row of chapters. It parts around the chosen one, and closes up again before it parts around another.
sealed partial class NBPassView
{
    const string Row = "Center/ChapterScroll";
    const float SpreadDistance = 20, MoveSeconds = 0.15f, MoveDelay = 0.1f;

    readonly List<ChapterButton> _listChapterBtn = [];

    // The buttons and the lines between them. A line's place is half way between those of its two chapters.
    readonly List<(Entity Piece, float Place, Vector2 Home)> _rowPieces = [];

    ChapterButton? lastSpreadButton, curCb;
    bool spreadChapterLock;

    public void SpreadChapterBtn(ChapterButton button)
    {
        if (spreadChapterLock || button == curCb) return;
        (curCb, spreadChapterLock) = (button, true);
        if (lastSpreadButton is null) turnToSpread();
        else closeChapterBtn(lastSpreadButton);
    }

    void BuildChapterRow()
    {
        for (var chapter = 0; chapter < NBGameMain.numStages; chapter++)
        {
            var position = GetGameObject($"{Row}/Con{chapter + 1}").Position;
            if (chapter > 0) _rowPieces.Add(drawLine(_rowPieces[^1].Home, position, chapter));
            var button = CopyTemplate($"{Row}/BtnChapter", $"Chapter{chapter + 1}", position);
            _listChapterBtn.Add(new ChapterButton(button, chapter, this));
            _rowPieces.Add((button, chapter, position));
        }
    }

    (Entity, float, Vector2) drawLine(Vector2 from, Vector2 to, int chapterAfter)
    {
        var line = CopyTemplate($"{Row}/Line", $"Line{chapterAfter}", (from + to) / 2);
        line.Get<Image>()!.Width = Vector2.Distance(from, to);
        line.Rotation = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        return (line, chapterAfter - 0.5f, line.Position);
    }

    void closeChapterBtn(ChapterButton spread)
    {
        spread.spreadName(false);
        MoveRow(around: null, turnToSpread);
    }

    void turnToSpread()
    {
        lastSpreadButton = curCb!;
        resetChapter(lastSpreadButton.Chapter);
        lastSpreadButton.spreadName(true);
        MoveRow(lastSpreadButton, unLockSpread);
    }

    void unLockSpread() => spreadChapterLock = false;

    void MoveRow(ChapterButton? around, Action then)
    {
        foreach (var (piece, place, home) in _rowPieces)
        {
            var shift = around is null ? 0 : MathF.Sign(place - around.Chapter) * SpreadDistance;
            var move = moveOffset(piece, home, shift);
            if (piece == _rowPieces[^1].Piece) move.Finished = then;
        }
    }

    static PositionTween moveOffset(Entity piece, Vector2 home, float shift)
    {
        var move = PositionTween.Play(piece, MoveSeconds, piece.Position, home + new Vector2(shift, 0));
        (move.Ease, move.Delay) = (Ease.In, MoveDelay);
        return move;
    }

    // A move that the closing cut short would go on at the next opening, and lead away from the chapter in progress.
    void SettleChapterRow()
    {
        if (!spreadChapterLock) return;
        foreach (var (piece, _, home) in _rowPieces) (piece.Get<PositionTween>()!.Enabled, piece.Position) = (false, home);
        lastSpreadButton?.spreadName(false);
        (lastSpreadButton, curCb, spreadChapterLock) = (null, null, false);
    }
}
