using System.Security.Cryptography;

namespace VXSDK.Plugin.Encrypt;

/// <summary>One half of a key pair.</summary>
public sealed record RsaKey(RSA Cipher, bool IsPrivate);

/// <summary>An RSA key pair. The standard library's generator knows only the exponent 65537, so the primes are found here.</summary>
public sealed record RsaKeyPair(RsaKey Public, RsaKey Private)
{
    /// <param name="exponent">A prime.</param>
    /// <param name="certainty">A composite passes for a prime with a chance below 2 to the minus this.</param>
    public static RsaKeyPair Generate(int bits, int exponent, int certainty)
    {
        int size = bits / 8, half = size / 2;
        BigInteger p = RandomPrime(half, exponent, certainty), q = RandomPrime(half, exponent, certainty);

        // The one multiple of the totient, plus one, that the exponent divides gives the exponent's inverse.
        var totient = (p - 1) * (q - 1);
        var multiple = totient + 1;
        while (multiple % exponent != 0)
            multiple += totient;
        var d = multiple / exponent;

        var publicHalf = new RSAParameters
        {
            Modulus = Bytes(p * q, size),
            Exponent = new BigInteger(exponent).ToByteArray(isUnsigned: true, isBigEndian: true),
        };
        var whole = publicHalf with
        {
            D = Bytes(d, size),
            P = Bytes(p, half),
            Q = Bytes(q, half),
            DP = Bytes(d % (p - 1), half),
            DQ = Bytes(d % (q - 1), half),
            InverseQ = Bytes(BigInteger.ModPow(q, p - 2, p), half),
        };
        return new(new(RSA.Create(publicHalf), IsPrivate: false), new(RSA.Create(whole), IsPrivate: true));
    }

    private static BigInteger RandomPrime(int size, int exponent, int certainty)
    {
        // With the two top bits set, the product of two such primes has its full length.
        var topBits = new BigInteger(3) << (size * 8 - 2);
        while (true)
        {
            var candidate = RandomNumber(size) | topBits | 1;
            if (candidate % exponent > 1 && IsProbablePrime(candidate, rounds: (certainty + 1) / 2))
                return candidate;
        }
    }

    /// <summary>Miller-Rabin: each round catches at least three composites in four.</summary>
    private static bool IsProbablePrime(BigInteger n, int rounds)
    {
        var twos = (int)BigInteger.TrailingZeroCount(n - 1);
        var odd = (n - 1) >> twos;
        for (var round = 0; round < rounds; round++)
        {
            var x = BigInteger.ModPow(2 + RandomNumber(n.GetByteCount()) % (n - 3), odd, n);
            if (x.IsOne)
                continue;
            for (var squarings = 1; squarings < twos && x != n - 1; squarings++)
                x = x * x % n;
            if (x != n - 1)
                return false;
        }

        return true;
    }

    private static BigInteger RandomNumber(int size) => new(RandomNumberGenerator.GetBytes(size), isUnsigned: true);

    private static byte[] Bytes(BigInteger value, int size)
    {
        var bytes = new byte[size];
        value.TryWriteBytes(bytes.AsSpan(size - value.GetByteCount(isUnsigned: true)), out _, isUnsigned: true, isBigEndian: true);
        return bytes;
    }
}
