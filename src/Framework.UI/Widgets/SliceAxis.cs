namespace com.framework.ui;

/// <summary>The three cells of a nine-sliced picture along one axis: where they are drawn, and where read.</summary>
internal struct SliceAxis
{
    public Vector4 Edges;
    public Vector4 Uvs;
    public int Cells = 3;

    public SliceAxis(float start, float end, float firstBorder, float lastBorder, float pictureSize)
    {
        // Borders that would overlap shrink until they meet.
        var borders = firstBorder + lastBorder;
        var scale = (borders > 0 ? Math.Min(1, Math.Abs(end - start) / borders) : 1) * Math.Sign(end - start);
        Edges = new Vector4(start, start + firstBorder * scale, end - lastBorder * scale, end);
        Uvs = new Vector4(0, firstBorder / pictureSize, 1 - lastBorder / pictureSize, 1);
    }

    /// <summary>Ends the axis at a share of its length. A border is cut off there; the middle is squeezed.</summary>
    public void Clip(float fill)
    {
        var length = Edges[3] - Edges[0];
        if (length == 0)
            return;
        var cut = Edges[0] + length * fill;
        Cells = fill >= (Edges[2] - Edges[0]) / length ? 3 : fill >= (Edges[1] - Edges[0]) / length ? 2 : 1;

        var (from, to) = (Edges[Cells - 1], Edges[Cells]);
        if (Cells != 2 && to != from)
            Uvs[Cells] = float.Lerp(Uvs[Cells - 1], Uvs[Cells], (cut - from) / (to - from));
        Edges[Cells] = cut;
    }
}
