// The boot knows these two by their full names.
namespace Qorvel.Analytics
{
    public sealed class AdjustProvider : Core.Tests.FakeService;
}

namespace Qorvel.GDPR
{
    public sealed class GDPRManager : Core.Tests.FakeService;
}
