// The reference Socket.IO client as a player of our server. It prints one line for each thing that it sees.
import { io } from "socket.io-client";

const url = process.argv[2];
/**
 * The & and + and the letters outside ASCII come through only if query and body are both encoded
 * properly.
 */
const account = { Username: "thử", Email: "thu@example.com", Password: "mật&khẩu+1a" };

/**
 * The url must end in a slash. Without a body, JSON.stringify gives undefined and fetch sends
 * none. A failed reply throws, which ends the script, and the test then finds no further line.
 */
async function post(path, { query = {}, body, token = "" }) {
  const reply = await fetch(`${url}api/${path}?${new URLSearchParams(query)}`, {
    method: "POST",
    headers: { "Content-Type": "application/json", Authorization: `Bearer ${token}` },
    body: JSON.stringify(body),
  });
  if (!reply.ok) throw new Error(`${path}: ${reply.status} ${await reply.text()}`);
  return reply.text();
}

const logIn = async () =>
  JSON.parse(await post("Users/login", { body: { UserName: account.Username, PassWord: account.Password } }));
/**
 * forceNew gives each session a connection of its own instead of sharing the one opened for the
 * same address.
 */
const connect = (session) => io(url, { transports: ["websocket"], query: { session }, forceNew: true });
const next = (socket, event) => new Promise((resolve) => socket.once(event, resolve));

await next(connect("forged"), "connect_error");
console.log("forged session refused");

await post("Users/create", { query: account });
const login = await logIn();
await post("Player", { query: { isGioiTinhNam: "True" }, token: login.Authencation });

const socket = connect(login.Session);
await next(socket, "connect");
/**
 * Both listeners are in place before the request goes out. Waiting for one first could miss the
 * other, since once hears nothing that came earlier.
 */
const [joined, grid] = [next(socket, "JOIN_ROOM"), next(socket, "COLLISION_MAP")];
socket.emit("JOIN_ROOM", { IDPlayer: login.IDPlayer, IDRoom: "MapMain", x: -9.36, y: 25.67 });
console.log(`joined under its own id: ${(await joined).IDSocket === socket.id}`);
/**
 * The mask has one bit for each cell, rounded up to whole bytes: 10 by 5 cells need 7.
 */
const { mask, width, height } = await grid;
console.log(`whole grid: ${Buffer.from(mask, "base64").length === Math.ceil((width * height) / 8)}`);

socket.emit("HAS_PLAYER_INMAP");
console.log(`missing from the map: ${(await next(socket, "HAS_PLAYER_INMAP")).status}`);

/**
 * The second login evicts this socket, so both listeners must be there before it starts.
 */
const [notice, ended] = [next(socket, "THONG_BAO_LOGIN"), next(socket, "disconnect")];
await logIn();
console.log((await notice).mes);
console.log(await ended);
