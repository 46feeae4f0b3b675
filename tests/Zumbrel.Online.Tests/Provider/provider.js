// An OpenID Connect provider for the sign-in tests. It takes any login and password, and prints its address once it listens.
import { generateKeyPairSync, randomUUID } from 'node:crypto';
import { createServer } from 'node:http';
import Provider from 'oidc-provider';

const client = (id) => ({
  client_id: id,
  application_type: 'native',
  token_endpoint_auth_method: 'none',
  redirect_uris: ['http://127.0.0.1/'],
});

const server = createServer().listen(0, '127.0.0.1', () => {
  const issuer = `http://127.0.0.1:${server.address().port}`;
  const key = generateKeyPairSync('rsa', { modulusLength: 2048 }).privateKey.export({ format: 'jwk' });
  const provider = new Provider(issuer, {
    clients: [client('zumbrel'), client('another-game')],
    jwks: { keys: [key] },
    cookies: { keys: [randomUUID()] },
    claims: { email: ['email'], profile: ['name'], public_profile: ['name'], name: ['name'] },
    conformIdTokenClaims: false,
    findAccount: (_, id) => ({ accountId: id, claims: () => ({ sub: id, name: `Player ${id}`, email: `${id}@example.com` }) }),
  });
  server.on('request', provider.callback());
  console.log(issuer);
});

// Ends with the test run that started it.
process.stdin.on('end', () => process.exit()).resume();
