/*
 * Drives the message form in a headless game and checks each outcome in three places: the notices
 * raised on Event_manager.info_event, whether the form is still shown, and the files under the
 * test game's data directory. Tests go through Opened first, because the form is reached through a
 * static panel that is taken to be non-null. Sending is a direct call to Send_start, followed by
 * host.Frames so that the game has run before the results are read.
 */
using HeroHoard.Engine;
using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Telemetry;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The message form in the running game: an empty message stays, a written one is kept on disk and said so.</summary>
public sealed class MessageFormTests : IDisposable
{
    private readonly TestGame _game = new();
    private readonly List<string> _infos = [];

    public void Dispose() => _game.Dispose();

    private static Send_panel Form => SendScreen.Panel!;

    private string Folder => Path.Combine(_game.DataDir, Send_panel.Folder);

    private HeadlessHost Opened()
    {
        var host = FirstStart.NamedWithoutAds(_game.Host());
        // Subscribed only after the first start is done, so notices raised on the way there do not
        // reach the list that the tests compare.
        Event_manager.info_event += _infos.Add;
        // Filled before Open, so that an empty field afterwards proves that opening cleared it.
        Form.input_text!.Text = "left over";
        Form.Open();
        host.Frames();
        return host;
    }

    [Fact]
    public void Opening_clears_both_fields()
    {
        Opened();
        Assert.True(Form.IsShown);
        Assert.Equal("", Form.input_text!.Text);
        Assert.Equal("", Form.input_mail!.Text);
    }

    [Fact]
    public void An_empty_message_says_so_keeps_nothing_and_stays_open()
    {
        var host = Opened();
        Form.input_mail!.Text = "me@example.com";

        Form.Send_start();
        host.Frames();

        // The whole list is compared, so a second notice would fail the test as well as a wrong
        // one.
        Assert.Equal([LocalizationHandler.Get("Info.NoSendMail")], _infos);
        Assert.True(Form.IsShown);
        Assert.False(Directory.Exists(Folder));
    }

    [Theory]
    [InlineData("me@example.com", "Hi <b>there</b>\nsecond line")]
    [InlineData("", "no address at all")]
    public void A_message_is_kept_in_its_own_file_the_form_closes_and_the_notice_says_it_was_kept(string address, string message)
    {
        var host = Opened();
        Form.input_mail!.Text = address;
        Form.input_text!.Text = message;
        // Emptied here so that the search for the message at the end covers only what sending it
        // logged.
        GameLog.Clear();

        Form.Send_start();
        host.Frames();
        // The same message goes out twice, and two files must result: equal content must not
        // overwrite the first one.
        Form.Open();
        Form.input_text!.Text = message;
        Form.Send_start();
        host.Frames();

        Assert.False(Form.IsShown);
        Assert.All(_infos, i => Assert.Equal(LocalizationHandler.Get("Info.SendMail"), i));
        var files = Directory.GetFiles(Folder);
        Assert.Equal(2, files.Length);
        // The body must come through unchanged, markup and line break included. With no address
        // the first line is still written, as "From: " with nothing after it.
        Assert.Contains("From: " + address + "\n\n" + message + "\n", files.Select(File.ReadAllText));
        Assert.DoesNotContain(GameLog.Lines, l => l.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void The_fields_hold_no_more_than_their_limits()
    {
        Opened();
        // Both strings are longer than the limits, so Append must cut the text at the limit, not
        // refuse it whole.
        Form.input_mail!.Append(new string('a', 400));
        Form.input_text!.Append(new string('b', 3000));
        Assert.Equal(Send_panel.AddressLimit, Form.input_mail.Text.Length);
        Assert.Equal(Send_panel.MessageLimit, Form.input_text.Text.Length);
    }

    [Fact]
    public void A_folder_that_refuses_says_the_message_was_not_kept_and_leaves_the_form_open()
    {
        var host = Opened();
        // A plain file with the folder's name stops the directory from being created, which makes
        // saving fail on any platform.
        File.WriteAllText(Folder, "a file where the folder should be");
        Form.input_text!.Text = "hello";

        Form.Send_start();
        host.Frames();

        Assert.Equal([LocalizationHandler.Get("Info.MailNotKept")], _infos);
        Assert.True(Form.IsShown);
    }
}
