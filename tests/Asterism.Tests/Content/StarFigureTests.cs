/*
 * Checks that each chapter's star figure has one star per stage, each on a line, with an icon that
 * stays in the field and overlaps neither a pointer nor another icon.
 */
using System.Drawing;

namespace Asterism.Tests;

public sealed class StarFigureTests
{
    /// <summary>
    /// Z grows upwards, so the bottom goes in as the rectangle's top; the other way round its
    /// height would be negative and the containment test would fail.
    /// </summary>
    private static readonly RectangleF Field = RectangleF.FromLTRB(Ui.Left, StageField.Bottom, Ui.Right, StageField.Top);

    [Fact]
    public void EveryStageHasAStarOnALineAndAnIconWithRoomOfItsOwn()
    {
        const float half = StageField.PointerSize / 2;
        RectangleF[] pointers =
            [.. new[] { -1, 1 }.Select(side => new RectangleF(side * StageManager.PointerX - half, -half, 2 * half, 2 * half))];

        Assert.All(Campaign.Chapters, chapter =>
        {
            var figure = StarFigures.Of(chapter);
            Assert.Equal(chapter.Stages, figure.Stages.Length);
            List<RectangleF> taken = [.. pointers];
            Assert.All(figure.Stages, star =>
            {
                var icon = RectangleF.FromLTRB(
                    star.X - StageField.IconHalfWidth, star.Z + StageField.IconBottom,
                    star.X + StageField.IconHalfWidth, star.Z + StageField.IconTop);
                Assert.True(Field.Contains(icon), "It leaves the field.");
                Assert.DoesNotContain(taken, icon.IntersectsWith);
                Assert.Contains(figure.Lines, line => line.From == star || line.To == star);
                // Added only after the check, or each icon would collide with itself.
                taken.Add(icon);
            });
        });
    }
}
