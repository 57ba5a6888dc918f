/*
 * Loads the Build scene and checks that the attribution marker and the remote settings check sit
 * on the same object as AnalyticsEvents.
 */
using Quillfen.Content;

namespace Quillfen.Tests;

public class ServicesTests : StageTest
{
    [Fact]
    public void The_attribution_marker_and_the_remote_settings_lines_stand_among_the_services()
    {
        Stage.Load(GameScene.Build);
        Frames();

        var services = MonoServices.Get<AnalyticsEvents>().Owner;
        var check = MonoServices.GetOptional<RemoteConfigCheck>()!;
        Assert.Same(services, MonoServices.GetOptional<AttributionIntegration>()?.Owner);
        Assert.Same(services, check.Owner);
        Label[] lines = [check.TextOne, check.TextTwo, check.TextThree, check.TextFour, check.TextFive];
        // Distinct catches two fields that point at one label: that would count 4, as would a
        // missing label.
        Assert.Equal(5, lines.Where(line => line.Exists()).Distinct().Count());
    }
}
