/*
 * Checks money text in two ways: directly through Prices.Format in English and French, and on the
 * main menu as a pilot finds it once a language is set.
 */
using IronCup.Enums;
using IronCup.Frame;
using IronCup.Services;

namespace IronCup.Data.Tests;

public sealed class PriceTests
{
    [Theory]
    [InlineData(3.50, "CAD", "$3.50", "3,50 $")]
    [InlineData(29.99, "CAD", "$29.99", "29,99 $")]
    [InlineData(1234.5, "CAD", "$1,234.50", "1 234,50 $")]
    [InlineData(0.99, "USD", "US$0.99", "0,99 $ US")]
    [InlineData(4, "EUR", "€4.00", "4,00 €")]
    [InlineData(3.5, "GBP", "GBP 3.50", "3,50 GBP")]
    public void APriceReadsAsEachLanguageWritesMoneyAndNeverBreaks(
        double amount, string currency, string english, string french)
    {
        // The no-break space is swapped for a plain one so that the expected texts stay readable.
        // The last check reads the raw French text, where a plain space would let the amount and
        // its sign part at a line end.
        Assert.Equal(english, Prices.Format((decimal)amount, currency, inFrench: false).Replace('\u00A0', ' '));
        Assert.Equal(french, Prices.Format((decimal)amount, currency, inFrench: true).Replace('\u00A0', ' '));
        Assert.DoesNotContain(' ', Prices.Format((decimal)amount, currency, inFrench: true));
    }

    [Theory]
    [InlineData("en", "$4.99")]
    [InlineData("fr", "4,99\u00A0$")]
    public void TheStoresPricesReachTheScreensInThePlayersLanguage(string language, string price)
    {
        using var pilot = new Pilot(new PilotOptions { Language = language });
        pilot.StartAtMainMenu(Team.Belcourt);
        DataManager.Instance.FTUXData.Holiday2018Seen = false;

        pilot.Open(GameScreen.MainMenu);

        pilot.Find(price);
    }
}
