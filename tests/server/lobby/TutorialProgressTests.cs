/*
 * Walks new accounts through the tutorial and checks the phase that the next sign-in reports.
 * Script holds the requests in order, each with the phase expected after it; one test takes them
 * all, the other takes the first few and then strays from the path.
 */
namespace Torvalline.Server.Tests;

public sealed class TutorialProgressTests : IDisposable
{
    static readonly (Func<TestLink, Enum> Request, int Phase)[] Script =
    [
        (link => link.Name($"Pilot{link.Account.uid[..8]}"), 0),
        (link => link.Buy("Grenade_1"), 6),
        (link => link.Arm("Rifle", "Grenade"), 11),
        (link => link.Start(1, 1), 29),
        (link => link.BuyPart("Wren", PartKind.Propeller, 2), 34),
        (link => link.Fit("Wren", PartKind.Propeller, 1), 36),
        (link => link.Buy("Heron"), 40),
        (link => link.Fly("Wren"), 43),
        (link => link.Fly("Heron"), 43),
    ];

    readonly TestServers servers = new();

    public void Dispose() => servers.Dispose();

    [Fact]
    public void A_new_account_can_take_every_step_without_winning_and_each_sign_in_resumes_after_the_last()
    {
        var link = servers.SignIn();
        foreach (var (request, phase) in Script)
        {
            // The requests answer with different enums, so only the name of the value can be
            // compared.
            Assert.Equal("Accepted", request(link).ToString());
            link = servers.SignIn(link.Account.uid);
            Assert.Equal(phase, link.Account.tutorialPhase);
        }
    }

    [Fact]
    public void A_detour_ends_the_tutorial_only_when_the_rest_can_no_longer_be_done()
    {
        (int StepsTaken, Func<TestLink, Enum> Detour, int Phase)[] cases =
        [
            (1, link => link.Buy("Heron"), 43),
            (1, link => link.BuyPart("Wren", PartKind.Propeller, 2), 43),
            (2, link => link.Arm("Grenade"), 43),
            (4, link => link.BuyPart("Wren", PartKind.Engine, 2), 43),
            (1, link => link.Start(1, 1), 0),
            (1, link => link.Buy("Falcon"), 0),
            (4, link => link.Upgrade(Requests.WeaponId("Rifle")), 29),
        ];

        Assert.All(cases, entry =>
        {
            var link = servers.SignIn();
            // Taking four steps, for example, leaves the phase at 29, where the harmless upgrade
            // keeps it. The detour's own answer is not checked, so a refused one counts too.
            Array.ForEach(Script[..entry.StepsTaken], step => step.Request(link));
            entry.Detour(link);
            Assert.Equal(entry.Phase, servers.SignIn(link.Account.uid).Account.tutorialPhase);
        });
    }
}
