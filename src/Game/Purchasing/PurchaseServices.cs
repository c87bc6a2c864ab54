// The game's purchase service: the local stand-in unless a test or host sets another.
namespace Purchasing;

public static class PurchaseServices
{
    private static IPurchaseService? current;

    public static IPurchaseService Current => current ??= new LocalPurchaseService();

    public static void Use(IPurchaseService? service) => current = service;
}
