/*
 * Writes one label repeatedly through a page, once in each language setting, and compares its
 * style after the first write with that after sixty more. A style built on the previous one, not
 * on the label's own, would grow with each write.
 */
using Zuvo.Kit;
using LudoBrixoPelgo;
using LudoFSM = LudoBrixoPelgo.CGameFSM;

namespace Zuvo.Tests;

/// <summary>A label that a page writes every frame keeps the style that its language gives it, however often it is written.</summary>
public sealed class LudoMenuPageWriteTests : IDisposable
{
    private readonly Lab lab = new();

    public void Dispose() => lab.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WritingALabelAgainLeavesItsLineHeightAndWeightAsTheFirstTime(bool hindi)
    {
        var phone = lab.AtLudoMenu().InLudoLanguage(hindi);
        var (once, often, laidOut) = phone.Get(static () =>
        {
            var page = LudoFSM.S_FSM!.m_UIManager.Page<CResultPage>();
            var label = new Label("", TextStyles.Body);
            page.Write(label, "1");
            var first = label.Style;
            for (int frame = 0; frame < 60; frame++)
                page.Write(label, $"{frame}");
            return (first, label.Style, TextStyles.Body);
        });
        Assert.Equal((once.LineHeight, once.Weight), (often.LineHeight, often.Weight));
        // Hindi raises the line height above the Body style that the label was made with; the
        // other language must not.
        Assert.Equal(hindi, once.LineHeight > laidOut.LineHeight);
    }
}
