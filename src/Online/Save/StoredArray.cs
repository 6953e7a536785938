namespace TovikCafe.Online;

/// <summary>An array as it was stored: its dimensions, and its elements with the last index running fastest.</summary>
sealed record StoredArray(int[] Lengths, Array Elements)
{
    /// <summary>Whether it is of the target's type and at least as large in every dimension.</summary>
    public bool Covers(Array target) =>
        Elements.GetType().GetElementType() == target.GetType().GetElementType()
        && Lengths.Length == target.Rank
        && Lengths.Index().All(dimension => dimension.Item >= target.GetLength(dimension.Index));

    /// <summary>Fills the member, leaving out whatever lies beyond its dimensions.</summary>
    public void CopyTo(SectionMember member)
    {
        var target = member.Values;
        var indices = new int[target.Rank];
        for (var flat = 0; flat < target.Length; flat++)
        {
            var (rest, source, stride) = (flat, 0, 1);
            for (var dimension = target.Rank - 1; dimension >= 0; dimension--)
            {
                (rest, indices[dimension]) = Math.DivRem(rest, target.GetLength(dimension));
                source += indices[dimension] * stride;
                stride *= Lengths[dimension];
            }

            target.SetValue(Elements.GetValue(source), indices);
        }
    }
}
