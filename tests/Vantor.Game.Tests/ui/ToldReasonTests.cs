namespace Vantor.Game.Tests;

public sealed class ToldReasonTests
{
    /// <summary>The system's words end as a sentence in their own script does, whatever the game's language.</summary>
    [Theory]
    [InlineData("Input/output error", "Input/output error.")]
    [InlineData("The disk has failed.", "The disk has failed.")]
    [InlineData("Is it there?", "Is it there?")]
    [InlineData("Cannot open '/home/pilot/Vantor'", "Cannot open '/home/pilot/Vantor'.")]
    [InlineData("Error 5 ", "Error 5.")]
    [InlineData("入出力エラー", "入出力エラー。")]
    [InlineData("输入/输出错误", "输入/输出错误。")]
    [InlineData("ข้อผิดพลาด", "ข้อผิดพลาด")]
    [InlineData("Ошибка ввода-вывода", "Ошибка ввода-вывода.")]
    public void The_system_s_words_are_ended_as_a_sentence(string words, string told) =>
        Assert.Equal(told, ToldReason.AsSentence(words));
}
